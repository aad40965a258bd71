/*
 * Sets the contract of an ad core, format by format: initialise it, ask whether it is ready, show
 * it, and for the banner and the rectangle also hide and destroy it. In Game3DCore2, InitStats has
 * to come first, because it creates the objects that the other calls are passed on to.
 */
namespace ZR_Library.NET;

/// <summary>Turns the facade's requests for a format into calls on the integrations that a game has.</summary>
public abstract class AdsCore : Component
{
    /// <summary>
    /// Its number selects the core's remote text, through RemoteConfig.CoreKey.
    /// </summary>
    public AdCoreType type;

    public AdCoreType Type => type;

    /// <summary>
    /// Game3DCore2 accepts null or blank here and then works with an empty record.
    /// </summary>
    public abstract void InitStats(string? text);

    /// <summary>
    /// Each flag decides whether its format is started along with the mediation.
    /// </summary>
    public abstract void InitializeMediation(
        bool initFA, bool initRW, bool initAO, bool initAR, bool initBN, bool initMRec);

    /// <summary>One line for each problem in the configuration; empty when there is none.</summary>
    public abstract string DebugRecheckLogic();

    public abstract void InitializeFAAds(string group);

    public abstract bool IsFAReady(string placement);

    public abstract void ShowFA(string placement);

    public abstract void InitializeRWAds();

    public abstract bool IsRWReady();

    public abstract void ShowRewarded();

    public abstract void InitializeBNAds();

    public abstract bool IsBNReady();

    public abstract void ShowBanner();

    public abstract void HiddenBanner();

    public abstract void DestroyBanner();

    public abstract void InitializeLaunchAOAds();

    public abstract bool IsLaunchAOReady();

    public abstract void ShowLaunchAppOpen();

    public abstract void InitializeResumeAOAds();

    public abstract bool IsResumeAOReady();

    public abstract void ShowResumeAppOpen();

    public abstract void InitializeMRECAds();

    public abstract bool IsMRECReady();

    public abstract void ShowMrec(Node target, Camera? camera = null);

    public abstract Vector2 GetMrecSize();

    public abstract void HiddenMrec();

    public abstract void DestroyMrec();

    public abstract void UpdateMrecPos(Node target, Camera? camera = null);
}
