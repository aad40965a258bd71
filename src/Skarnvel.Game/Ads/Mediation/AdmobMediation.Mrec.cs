using Skarnvel.Services.Ads;
using Verrow;

namespace ZR_Library.NET;

public sealed partial class AdmobMediation
{
    private readonly ViewUnit mrec;
    private Routine? following;

    public bool IsLoadedMrec => mrec.IsLoaded;

    public bool IsHidingMrec => mrec.IsHiding;

    // The rectangle's state by the names it is known by; its unit keeps it.
    internal string idMrec => mrec.Id;

    internal bool isInitMrec => mrec.IsInit;

    internal IAdView? _mrecView => mrec.View;

    internal bool isLoadedMrec => mrec.IsLoaded;

    internal bool isHidingMrec => mrec.IsHiding;

    internal double mrec_StartLoadTime => mrec.StartLoadTime;

    internal int mrec_LoadTime => mrec.LoadTime;

    public static float GetScreenDensity() => Platform.Ads.Density;

    /// <summary>In screen pixels.</summary>
    public static Vector2 GetMrecSize() => AdSizes.Mrec * GetScreenDensity();

    /// <summary>The top-left corner, in the service's units, of a rectangle centred on a point whose y is up.</summary>
    public static Vector2 ConvertScreenPosToMrecPos(Vector2 point, float screenHeight, float density) =>
        new Vector2(point.X, screenHeight - point.Y) / density - AdSizes.Mrec / 2;

    /// <summary>Nothing is loaded yet: the first show makes the view, where its screen wants it.</summary>
    public void InitializeMRECAds() => mrec.TryInitialize();

    public bool IsMrecReady() => mrec.Id != "";

    /// <summary>A new view is made over the target; one that exists stays where it is.</summary>
    public void ShowMrecAd(Node? target, Camera? camera)
    {
        if (mrec.View is not null || target.Exists())
        {
            mrec.Show(() => CreateMrecView(GetMrecPos(target!, camera)), new AdRequest());
        }
    }

    public void UpdateMrecPos(Node? target, Camera? camera)
    {
        if (target.Exists() && mrec.View is not null)
        {
            mrec.Say($"update pos to {GetMrecPos(target, camera)}");
            Follow(target, camera);
        }
    }

    public void HiddenMrec()
    {
        following?.Stop();
        mrec.Hide();
    }

    public void DestroyMrecAd() => mrec.Destroy();

    private static Vector2 GetMrecPos(Node target, Camera? camera) =>
        ConvertScreenPosToMrecPos(ScreenPointOf(target, camera), World.Current.ScreenSize.Y, GetScreenDensity());

    private static Vector2 ScreenPointOf(Node target, Camera? camera) => target is Widget widget
        ? widget.ScreenRect.Center
        : camera.Exists() ? camera.WorldToScreen(target.Position)
        : new Vector2((float)target.Position.X, (float)target.Position.Y);

    private IAdView CreateMrecView(Vector2 position)
    {
        (int x, int y) = ((int)position.X, (int)position.Y);
        Log.Info($"[MREC] Create MRec at pos: {x}, {y}");
        return Platform.Ads.CreateMrec(mrec.Id, x, y);
    }

    // Screens ask for the rectangle while they are still sliding in, and the window can be resized.
    private void Follow(Node target, Camera? camera)
    {
        following?.Stop();
        following = AdsManager.Ins.StartRoutine(KeepOver(target, camera));
    }

    private IEnumerator<Wait> KeepOver(Node target, Camera? camera)
    {
        while (target.Exists() && mrec.View is { } view)
        {
            Vector2 position = GetMrecPos(target, camera);
            view.SetPosition((int)position.X, (int)position.Y);
            yield return Wait.EndOfFrame;
        }
    }
}
