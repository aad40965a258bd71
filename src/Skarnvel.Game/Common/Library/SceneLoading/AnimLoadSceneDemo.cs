/*
 * Shows a dimmed panel with the scene's name from StartLoad until EndLoad has faded it away.
 */
namespace ZR_Library.Common;

/// <summary>The default loading panel: names the scene, lingers a second and fades.</summary>
public sealed class AnimLoadSceneDemo : AnimLoadSceneBase
{
    private const float LingerSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private WidgetGroup panelCanvas = null!;
    private Label sceneText = null!;

    public static AnimLoadSceneDemo Create()
    {
        var panel = Widget.For(new AnimLoadSceneDemo()).Fill();
        return panel.With(panel.panelCanvas = new WidgetGroup(), Kit.Dim(strength: 1), panel.sceneText = Kit.Title());
    }

    public override void StartLoad(string sceneName)
    {
        // One panel serves many loads, and the last fade left its alpha at 0.
        SetActive(true);
        (sceneText.Text, panelCanvas.Alpha) = (sceneName, 1);
    }

    /// <summary>
    /// The callback comes after the panel is inactive, and LoadSceneManager clears IsLoading only
    /// in it.
    /// </summary>
    public override void EndLoad(string sceneName, Action? onComplete) =>
        panelCanvas.TweenAlpha(0, FadeSeconds).After(LingerSeconds).OnComplete(() =>
        {
            SetActive(false);
            onComplete?.Invoke();
        });
}
