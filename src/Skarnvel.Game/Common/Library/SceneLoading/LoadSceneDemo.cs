namespace ZR_Library.Common;

/// <summary>Tries out the scene loader: L loads a scene behind the default panel.</summary>
public sealed class LoadSceneDemo : Component
{
    public string sceneName = "";

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.L))
        {
            LoadSceneManager.Instance.LoadScene(sceneName, loadSceneType: LoadSceneManager.LoadType.LoadSceneAnim);
        }
    }
}
