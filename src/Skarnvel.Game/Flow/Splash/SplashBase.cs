namespace Verrow;

/// <summary>What both splashes share: a bar, and giving way to the main scene.</summary>
public abstract class SplashBase : Component
{
    private const float PollSeconds = 0.25f;
    private const float ReadyProgress = 0.9f;

    public Image? imgFill;
    public float timeWait;
    public string startScene = SceneNames.Main;

    protected void FillBar(float to, float seconds)
    {
        imgFill?.FillAmount = 0;
        imgFill?.TweenFill(to, seconds);
    }

    // The main scene takes the splash's place, which ends this routine and leaves it the active scene.
    protected IEnumerator<Wait> LoadStartScene()
    {
        if (World.Current.Scenes.Load(startScene, LoadMode.Single) is not { } load)
        {
            yield break;
        }

        load.AllowActivation = false;
        while (load.Progress < ReadyProgress)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        load.AllowActivation = true;
    }
}
