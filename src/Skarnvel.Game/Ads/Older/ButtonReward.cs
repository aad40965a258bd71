/*
 * Turns a click into a rewarded video from AdsController and raises OnRewardSuccess once the
 * controller reports the reward. A click shows a ready video at once; otherwise, if the controller
 * does not preload, it starts a load and OnRewardLoaded shows the video on arrival. The listeners
 * are held from enable to disable.
 */
namespace Verrow;

/// <summary>A rewarded-video button of the older ads controller, which never has a video to show.</summary>
public sealed class ButtonReward : Component
{
    public readonly Signal OnRewardSuccess = new();

    public Node? Loading;
    public Node? Content;
    public ADTYPE adType;

    private Button _button = null!;
    private bool rewardLoading;

    private static AdsController Ads => AdsController.Instance;

    protected override void OnCreate() => _button = Require<Button>();

    protected override void OnEnable()
    {
        rewardLoading = false;
        Loading?.SetActive(false);
        Content?.SetActive(true);
        if (Ads.Exists())
        {
            Ads.OnRewardComplete += OnRewardAds;
            Ads.OnRewardLoaded += OnRewardLoaded;
            _button.Clicked.Add(OnClick);
        }
    }

    protected override void OnDisable()
    {
        _button.Clicked.Remove(OnClick);
        if (Ads.Exists())
        {
            Ads.OnRewardComplete -= OnRewardAds;
            Ads.OnRewardLoaded -= OnRewardLoaded;
        }
    }

    private void OnClick()
    {
        if (rewardLoading)
        {
            return;
        }

        FirebaseLogger.ClickButton(Node.Name, 0);
        if (Ads.IsRewardReady())
        {
            Ads.ShowReward(adType);
        }
        else if (!Ads.PreloadRewardDefault)
        {
            rewardLoading = true;
            _button.Interactable = false;
            Ads.LoadAdmobReward(RewardName.Reward_Default);
        }
    }

    private void OnRewardLoaded()
    {
        // The controller's event is shared, so a button that asked for no load must not show a
        // video here.
        if (rewardLoading && !Ads.PreloadRewardDefault)
        {
            _button.Interactable = true;
            Ads.ShowReward(adType);
        }
    }

    private void OnRewardAds(ADTYPE type)
    {
        // Completion is shared too: a button with another adType ignores it.
        if (type == adType)
        {
            OnRewardSuccess.Raise();
        }
    }
}
