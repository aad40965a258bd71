namespace ZR_Library.Common;

/// <summary>How the scene loader shows itself: its canvas's order and its default panel.</summary>
public sealed record LoadSceneSettings(int OrderInLayer, AnimLoadSceneBase LoadSceneAnimDefault)
{
    public const string AssetName = "Load scene settings";

    public void Preload() => LoadSceneManager.Instance.Preload();
}
