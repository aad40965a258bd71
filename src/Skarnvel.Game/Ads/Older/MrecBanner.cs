namespace Verrow;

/// <summary>A medium-rectangle slot of the older ads controller. No ad ever fills it, so none shows or hides.</summary>
public sealed class MrecBanner : ControllerSlot
{
    public MrecName mrecName;
    public RectanglePosition mrec_pos = RectanglePosition.BottomLeft;
    public int mrecRetry;
    public bool isLoading;

    public string Mrec_name => mrecName.ToString();

    /// <summary>The screen's longer side over its shorter one.</summary>
    public float ScreenRatio => MathF.Max(AdsController.Instance.ScreenRatio, 1 / AdsController.Instance.ScreenRatio);

    public bool IsReady() => false;

    public void LoadMrecBanner(bool reset)
    {
        if (reset)
        {
            mrecRetry = 0;
        }
    }

    public void ShowMrecBanner(bool reload, RectanglePosition showPos) { }

    public void HideMrecBanner() { }
}
