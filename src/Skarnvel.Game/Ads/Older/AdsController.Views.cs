/*
 * Passes requests for medium rectangles to the slot of that name in mrec_banner, and raises events
 * from the results reported back. Loading and showing need AdsAllowed but hiding does not, so a
 * slot can still be hidden once ads are removed. The small banner has only its load state here.
 */
namespace Verrow;

// Banners, medium rectangles and native panels.
public sealed partial class AdsController
{
    public const string small_banner = "small_banner";

    public List<MrecBanner> mrec_banner = [];
    public bool useSmallBanner;
    public bool collapseBanner;
    public bool smallBannerLoading;
    public int smallBannerRetry;

    /// <summary>No slot of this controller ever shows, so nothing raises it.</summary>
    public Action<MrecName>? OnMrecSuccess;

    private Action? onNativeLoaded;

    public event Action<MrecName>? OnMrecLoaded;

    public event Action<MrecName>? OnMrecFail;

    public event Action? OnNativeClick;

    /// <summary>No native slot of this controller ever loads, so nothing raises it.</summary>
    public event Action? OnNativeLoaded
    {
        add => onNativeLoaded += value;
        remove => onNativeLoaded -= value;
    }

    public bool UseAdmobBanner => Switches is { UseAdmobBanner: true };

    public bool UseAdmobMrec => Switches is { UseAdmobMrec: true };

    public void DisplayBanner(bool active)
    {
        if (!AdsAllowed)
        {
            Trace("Remote config dont show add ads");
        }
    }

    public void LoadSmallBanner(bool reset)
    {
        if (!AdsAllowed)
        {
            return;
        }

        smallBannerLoading = true;
        if (reset)
        {
            smallBannerRetry = 0;
        }
    }

    /// <summary>
    /// A name that has no slot counts as not ready.
    /// </summary>
    public bool CheckMrec(MrecName name) => Slot(name)?.IsReady() ?? false;

    public void LoadMrec(MrecName name)
    {
        // A slot that is already loading is left alone, so a repeated call does not reset it
        // midway.
        if (AdsAllowed && Slot(name) is { isLoading: false } slot)
        {
            slot.LoadMrecBanner(reset: true);
        }
    }

    public void ShowMrec(MrecName name, bool reload = false)
    {
        if (AdsAllowed && Slot(name) is { } slot)
        {
            // The position comes from the slot itself; a caller chooses only the name and whether
            // to reload.
            slot.ShowMrecBanner(reload, slot.mrec_pos);
        }
    }

    public void HideMrec(MrecName name) => Slot(name)?.HideMrecBanner();

    public void HideMrec() => mrec_banner.ForEach(slot => slot.HideMrecBanner());

    public void LoadMrecSuccess(MrecName name) => ReportMrecLoad(name, OnMrecLoaded);

    public void LoadMrecFail(MrecName name) => ReportMrecLoad(name, OnMrecFail);

    public void NativeClick() => OnNativeClick?.Invoke();

    private MrecBanner? Slot(MrecName name) => mrec_banner.Find(slot => slot.mrecName == name);

    private void ReportMrecLoad(MrecName name, Action<MrecName>? listeners)
    {
        // Unlike Inter_Open, whose results are only counted, Mrec_Open is counted and its
        // listeners are told too. One result from each brings adCount to 2, which raises
        // OnFirstAdsLoaded.
        if (name == MrecName.Mrec_Open)
        {
            CountOpeningResult();
        }

        listeners?.Invoke(name);
    }
}
