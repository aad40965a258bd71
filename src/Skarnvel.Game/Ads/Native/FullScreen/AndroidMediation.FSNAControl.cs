using ZR_Library.Common;
using Hub = ZR_Library.NET.AndroidMediationEvent.FullScreenNative;

namespace ZR_Library.NET;

public sealed partial class AndroidMediation
{
    /// <summary>Keeps one group's ad and end card loaded, and tries again when a load fails.</summary>
    public sealed partial class FSNAControl(FSNAInfo info)
    {
        private readonly UnitState main = new();
        private readonly UnitState endCard = new();
        private bool isInit;
        private NativeAdFullScreen? _fsnaAd;
        private bool isCreateEndCard;
        private Tween? pendingReload;

        public FSNAInfo Info => info;

        /// <summary>The end card does not count: an ad can go without it.</summary>
        public bool IsInterstitialReady => main.IsReady;

        // The state of each unit, main and end card, by its own name.
        internal bool isReady => main.IsReady;

        internal bool isReady2 => endCard.IsReady;

        internal int retryAttempt => main.RetryAttempt;

        internal int retryAttempt2 => endCard.RetryAttempt;

        internal void Initialize()
        {
            if (isInit || info.IdFSNA == "" || info.Pos.Length == 0)
            {
                return;
            }

            isInit = true;
            LoadAd();
            Say($"Initialize Interstitial Group: {info.GroupName}");
        }

        internal void Show()
        {
            if (_fsnaAd is null)
            {
                return;
            }

            if (isCreateEndCard && !endCard.IsReady)
            {
                _fsnaAd.SetIsUsingEndCardNativeAds(false);
            }

            main.IsReady = endCard.IsReady = false;
            ZR_Event.Common.FS_OnOpen?.Invoke();
            _fsnaAd.ShowNativeAds();
        }

        private static void Say(string line) => Log.Info(Tag + line);

        private void LoadAd()
        {
            // A new ad replaces both units, so whatever was ready or due for the old one is void.
            pendingReload?.Kill();
            main.IsReady = endCard.IsReady = false;
            isCreateEndCard = info.UseEndCard && info.IdFSNA2 != "";
            _fsnaAd = isCreateEndCard
                ? NativeAdManager.CreateNativeAdFullScreenWithEndCard(
                    info.IdFSNA, info.IdFSNA2, info.AdTime, info.EndCardTime)
                : NativeAdManager.CreateNativeAdFullScreenWithOutEndCard(info.IdFSNA, info.AdTime);
            if (_fsnaAd is not { } ad)
            {
                return;
            }

            Listen(ad, ad.NativeAdAdCallback);
            ad.AdCloseProxy.OnAdClosedEvent += () => MainThreadDispatcher.EnqueueCallback(OnClosed);
            ad.LoadNativeAds();
            if (ad.NativeAdEndCardAdCallback is { } endCardProxy)
            {
                Listen(ad, endCardProxy);
                ad.LoadNativeAdsEndCard();
            }

            Hub.OnAdRequest?.Invoke(info.IdFSNA);
            Say($"Load Ad: {info.IdFSNA}");
            if (isCreateEndCard)
            {
                Hub.OnAdRequest?.Invoke(info.IdFSNA2);
                Say($"Load Ad end card: {info.IdFSNA2}");
            }
        }

        // One reload fetches both units. A second, for the other unit's failure, would double the loads each round.
        private void ScheduleReload(int failures)
        {
            if (pendingReload is not { IsAlive: true })
            {
                pendingReload = Tween.Delay(AdRetry.DelaySeconds(failures), LoadAd).For(AdsManager.Ins);
            }
        }

        /// <summary>Null for a unit that is not this group's, or whose ad has been replaced.</summary>
        private UnitState? StateOf(NativeAdFullScreen ad, string unit) =>
            ad != _fsnaAd ? null : unit == info.IdFSNA ? main : unit == info.IdFSNA2 ? endCard : null;

        private sealed class UnitState
        {
            public bool IsReady { get; set; }

            public int RetryAttempt { get; set; }
        }
    }
}
