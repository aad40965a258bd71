/*
 * Defines a scene that holds the ads samples in one window and opens it over whatever is running.
 * Open loads it by name, which makes the scene system use Build for the content, and the window's
 * close button unloads it. Build creates the sample, native slot and log first, since the buttons
 * and panels are bound to those very objects.
 */
using ZR_Library.NET.Native_custom;
using static Verrow.DebugKit;

namespace Verrow;

/// <summary>The ads samples, as a scene that lies over the running game.</summary>
public static class SampleScene
{
    public const string Name = "NativeAdsSample";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static SceneSet Scenes => World.Current.Scenes;

    public static void Open()
    {
        // A second call while the scene is up does nothing, which keeps a single copy. Additive
        // mode leaves the running game loaded.
        if (Scenes.GetLoaded(Name) is null)
        {
            Scenes.LoadNow(Name, LoadMode.Additive);
        }
    }

    /// <summary>
    /// Relies on the scene being loaded, which holds because only this scene's own close button
    /// calls it.
    /// </summary>
    private static void Close() => Scenes.Unload(Scenes.GetLoaded(Name)!);

    private static IEnumerable<Entity> Build()
    {
        var sample = new CallAdsSample();
        var slot = NativeUIManager.CreateCard();
        var log = Section("Log", LogView.Create());
        var plugin = Section(
            "Full-screen native",
            Line(Command("Load", sample.LoadNativeAds), Command("Show", sample.ShowNativeAds).Named("ShowPlain")),
            Line(
                Command("Load with end card", sample.LoadEndCardNativeAds),
                Command("Show", sample.ShowNativeAdsWithEndCard).Named("ShowWithEndCard")));
        // The log section doubles as the node at which the MREC is shown, and the slot below the
        // row is the one the native buttons drive.
        var body = Kit.Column(
            Kit.Row(AdsDemoUI.Create(slot, log), Kit.Column(plugin, log.Grow()).Grow().Stretch()).Grow().Stretch(),
            slot.Stretch());
        var inspector = Command("Ad inspector", CallAdsSample.ShowAdInSpector);
        // The sample has to be attached to the canvas as a component, or its OnStart would not run
        // and the ads services would stay uninitialised.
        yield return Canvas.Create(Name, SampleOrder)
            .With(sample, Window("Ads sample", body, inspector, Kit.CloseButton().OnClick(Close)));
    }
}
