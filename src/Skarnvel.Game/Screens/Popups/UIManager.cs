namespace Verrow;

/// <summary>The registry of screens, on the UI root: opens and closes them by their type.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>As a delay: wait as long as a screen takes to hide.</summary>
    public const float AfterHide = -1;

    private const float HideSeconds = 0.175f;

    public static UIManager Instance { get; private set; } = null!;

    /// <summary>The registry's own node, the UI root; kept from the first registry.</summary>
    public static Node? RootTransform { get; private set; }

    /// <summary>The UI root's widget, whose rect the edge positions are measured against.</summary>
    public static Widget? RootRectTransform { get; private set; }

    /// <summary>The coordinate along an edge at which a panel waits beyond it.</summary>
    public static Vector2 startAnchoredPosition2D => Vector2.Zero;

    /// <summary>Every screen, in the order of drawing.</summary>
    public static List<PopupBase> PopupList { get; } = [];

    /// <summary>The screen opened last with hide-all.</summary>
    public PopupBase? CurrentPopup { get; private set; }

    public PopupBase? LastPopup { get; private set; }

    /// <summary>The anchored position at which a panel lies just outside the window.</summary>
    public static Vector2 GetPosBy(Widget panel, MoveDirection direction)
    {
        // A panel that cannot be measured stays where screens rest rather than breaking the show or hide.
        try
        {
            return EdgePosition(panel, direction);
        }
        catch (Exception failure)
        {
            Log.Error($"[UIManager] GetPosition: {panel?.Name} {failure.Message}\n{failure.StackTrace}");
            return Vector2.Zero;
        }
    }

    private static Vector2 EdgePosition(Widget panel, MoveDirection direction)
    {
        var root = TakeRoot();

        // A panel shown with no registry about measures against the window, which the root would fill.
        var reach = (root?.Rect.Size ?? Canvas.Rect.Size) / 2 + panel.Size * panel.Pivot;
        switch (direction)
        {
            case MoveDirection.ParentPosition:
                return root?.AnchoredPosition ?? Vector2.Zero;
            case MoveDirection.TopScreenEdge or MoveDirection.BottomScreenEdge:
                return new(startAnchoredPosition2D.X, direction == MoveDirection.TopScreenEdge ? reach.Y : -reach.Y);
            case MoveDirection.RightScreenEdge or MoveDirection.LeftScreenEdge:
                return new(direction == MoveDirection.RightScreenEdge ? reach.X : -reach.X, startAnchoredPosition2D.Y);
            default:
                Log.Warning("[UIManager] This should not happen! DoMoveIn in UIAnimator went to the default setting!");
                return Vector2.Zero;
        }
    }

    /// <summary>
    /// The screen of that type, shown or hidden. The main scene has one of each; for any other type, null.
    /// </summary>
    public T GetUI<T>()
        where T : PopupBase
    {
        foreach (var popup in PopupList)
        {
            if (popup is T match)
            {
                return match;
            }
        }

        return null!;
    }

    /// <summary>
    /// With <paramref name="hideAll"/> the screen replaces every other but the anchors, at once if there is no delay.
    /// Without it the screen opens over them, on the next frame at the soonest.
    /// </summary>
    public void ShowPopup<T>(
        bool hideAll = true,
        Action<T>? OnShowStart = null,
        Action<T>? OnShowComplete = null,
        Action? OnHide = null,
        float delay = 0)
        where T : PopupBase
    {
        void Show(PopupBase? popup) =>
            popup?.Show(shown => OnShowStart?.Invoke((T)shown), shown => OnShowComplete?.Invoke((T)shown), OnHide);

        void ShowLater() => StartRoutine(ZR_Library.Common.DelayCallMaster.WaitAndDoIE(
            delay == AfterHide ? HideSeconds : delay, () => Show(GetUI<T>()), isUsingUnscaleTime: false));

        if (!hideAll)
        {
            ShowLater();
            return;
        }

        foreach (var popup in PopupList.ToList())
        {
            if (popup is T)
            {
                (LastPopup, CurrentPopup) = (CurrentPopup ?? LastPopup, popup);
                if (delay == 0)
                {
                    Show(popup);
                }
                else
                {
                    ShowLater();
                }
            }
            else if (popup is { IsActiveAndEnabled: true, IsAnchor: false })
            {
                popup.Hide();
            }
        }
    }

    public void HidePopup<T>(Action? OnHideComplete = null)
        where T : PopupBase => GetUI<T>()?.Hide(OnHideComplete);

    /// <summary>Hides the current screen, and may bring back the one before it.</summary>
    public void HidePopup(Action? OnHideComplete, bool showPrevious) => CurrentPopup?.Hide(() =>
    {
        OnHideComplete?.Invoke();
        if (showPrevious)
        {
            LastPopup?.Show(shown => (CurrentPopup, LastPopup) = (shown, null));
        }
    });

    /// <summary>The root as the statics hold it, taken from the registry when they hold none.</summary>
    private static Widget? TakeRoot()
    {
        if (Instance.Exists())
        {
            RootTransform = RootTransform.Exists() ? RootTransform : Instance.Node;
            RootRectTransform = RootRectTransform.Exists() ? RootRectTransform : Instance.Widget;
        }

        return RootRectTransform.Exists() ? RootRectTransform : null;
    }

    internal static void Register(PopupBase popup)
    {
        if (!PopupList.Contains(popup))
        {
            PopupList.Add(popup);
        }
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        TakeRoot();
        PopupList.AddRange(Node.Children[0].Children.Select(child => child.Get<PopupBase>()).OfType<PopupBase>());
    }
}
