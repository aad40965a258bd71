namespace Verrow;

/// <summary>
/// The base of every screen: a panel that slides or fades in and out on real time.
/// While it animates, <see cref="Show"/> and <see cref="Hide"/> are dropped; the registry's shortcuts rely on that.
/// </summary>
public abstract partial class PopupBase : Component
{
    public PopupAnim animationIn = PopupAnim.SlideIn;
    public Ease easeIn = Ease.OutCubic;
    public MoveDirection positionStart = MoveDirection.BottomScreenEdge;
    public float timeAnimationIn = 0.25f;
    public float timeDelayIn;

    public PopupAnim animationOut = PopupAnim.SlideOut;
    public Ease easeOut = Ease.InCubic;
    public MoveDirection positionOut = MoveDirection.BottomScreenEdge;
    public float timeAnimationOut = 0.175f;
    public float timeDelayOut;

    public readonly Signal onShowStart = new();
    public readonly Signal onShowCompleted = new();
    public readonly Signal onHideCompleted = new();

    /// <summary>An anchor stays up when another screen is shown with hide-all.</summary>
    public bool IsAnchor;

    /// <summary>The profile, taken each time the screen is enabled.</summary>
    protected PlayerModel _player = null!;

    private WidgetGroup? canvasGroup;
    private Action? actionOnHideCompleted;

    /// <summary>From the start of the show until the end of the hide.</summary>
    public bool isShow { get; private set; }

    /// <summary>From the start of a hide until the screen is put away.</summary>
    public bool isHiding { get; private set; }

    /// <summary>Its buttons wait meanwhile: a click on a screen that cannot be hidden yet would strand it.</summary>
    public bool animating
    {
        get;
        private set => GetOrAdd<WidgetGroup>().Interactable = !(field = value);
    }

    protected static DataManager data => DataManager.Instance;

    protected Widget rectTransform => this.Widget;

    /// <param name="actionOnHideCompleted">Runs at the end of the next hide.</param>
    public void Show(
        Action<PopupBase>? actionOnShowStart = null,
        Action<PopupBase>? actionOnShowCompleted = null,
        Action? actionOnHideCompleted = null)
    {
        if (animating)
        {
            return;
        }

        animating = true;
        UIManager.Register(this);
        SetActive(true);
        canvasGroup?.Alpha = 0;
        rectTransform.CompleteTweens();
        rectTransform.AnchoredPosition = UIManager.GetPosBy(rectTransform, positionStart);
        this.actionOnHideCompleted = actionOnHideCompleted;
        Animate(alpha: 1, Vector2.Zero, timeAnimationIn).After(timeDelayIn).Eased(easeIn)
            .OnStart(() =>
            {
                isShow = true;
                onShowStart.Raise();
                ShowStart();
                actionOnShowStart?.Invoke(this);
            })
            .OnComplete(() =>
            {
                animating = false;
                onShowCompleted.Raise();
                ShowCompleted();
                actionOnShowCompleted?.Invoke(this);
            });
    }

    public void Hide(Action? onCompleted = null)
    {
        if (animating)
        {
            return;
        }

        animating = isHiding = true;
        Animate(alpha: 0, UIManager.GetPosBy(rectTransform, positionOut), timeAnimationOut)
            .After(timeDelayOut).Eased(easeOut)
            .OnStart(HideStart)
            .OnComplete(() =>
            {
                isShow = false;
                Log.Guard(actionOnHideCompleted);
                actionOnHideCompleted = null;
                onHideCompleted.Raise();
                Log.Guard(onCompleted);
                animating = isHiding = false;
                SetActive(false);
            });
    }

    public void SetShow() => Show();

    public void SetHide() => Hide();

    protected override void OnCreate()
    {
        if (animationIn == PopupAnim.FadeIn || animationOut == PopupAnim.FadeOut)
        {
            canvasGroup = GetOrAdd<WidgetGroup>();
        }
    }

    protected override void OnStart() => SetUpButtons();

    protected override void OnEnable() => _player = DataManager.LoadedPlayer ?? _player;

    protected override void OnDisable() => isShow = false;

    protected virtual void ShowStart()
    {
    }

    protected virtual void ShowCompleted()
    {
    }

    protected virtual void HideStart()
    {
    }

    /// <summary>Runs once, on the screen's first frame.</summary>
    protected virtual void SetUpButtons()
    {
    }

    private Tween Animate(float alpha, Vector2 position, float seconds)
    {
        if (canvasGroup.Exists())
        {
            canvasGroup.CompleteTweens();
            return canvasGroup.TweenAlpha(alpha, seconds).Unscaled();
        }

        rectTransform.CompleteTweens();
        return rectTransform.TweenAnchoredPosition(position, seconds).Unscaled();
    }
}
