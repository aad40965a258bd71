/*
 * Moves the card's picture, stripe, texts and art by tweens, at the call of its state methods.
 * ResetButtonStatus sets the starting pose before a show, AnimateFillTopBottom and DoFillTitle
 * bring the card to rest, and AnimateFill, AnimBike and AnimTitle mark the focus. Old tweens are
 * killed before a pose is set, since a running one would overwrite it.
 */
namespace Verrow;

// How the card's pieces move.
public sealed partial class ItemSelectMode
{
    private const float titleHidePosX = SelectionKit.CardWidth;
    private const float fillTop = 0;
    private const float fillBottom = 0.16f;
    private const float TitleWaitSeconds = 0.5f;
    private const float TitleSlideSeconds = 0.3f;
    private const float GrownScale = 1.25f;
    private const float GrowSeconds = 4;
    private const float SwingSeconds = 0.5f;

    private static readonly Vector2 Swing = new(500, 100);

    public void ResetButtonStatus()
    {
        Mask.KillTweens();
        Button.KillTweens();
        Title.KillTweens();
        Mask.FillAmount = Button.FillAmount = 1;
        Title.AnchoredPosition = new(titleHidePosX, 0);
    }

    public void AnimateFill(float value, float duration) => TweenFills(value, value, duration);

    /// <summary>
    /// At rest the bright picture drains away and the stripe shrinks to 16 percent of its width.
    /// </summary>
    public void AnimateFillTopBottom(float duration) => TweenFills(fillTop, fillBottom, duration);

    public void AnimBike(bool _isShow)
    {
        foreach (var art in (ReadOnlySpan<Node>)[TransBike1, TransBike2])
        {
            art.KillTweens();
            art.LocalScale = Vector3.One;
            if (_isShow)
            {
                art.TweenScale(GrownScale, GrowSeconds);
            }
        }
    }

    /// <summary>The name swings off one side of the card and comes back from the other.</summary>
    public void AnimTitle(bool _isShow)
    {
        TransTitle.KillTweens();
        TransTitle.AnchoredPosition = Vector2.Zero;
        if (_isShow)
        {
            // From zero the name goes to (500, 100), jumps to (-500, -100) and returns to zero,
            // one second in all.
            TransTitle.TweenAnchoredPosition(Swing, SwingSeconds).OnComplete(() =>
            {
                TransTitle.AnchoredPosition = -Swing;
                TransTitle.TweenAnchoredPosition(Vector2.Zero, SwingSeconds);
            });
        }
    }

    private void TweenFills(float top, float bottom, float duration)
    {
        Mask.KillTweens();
        Button.KillTweens();
        Mask.TweenFill(top, duration);
        Button.TweenFill(bottom, duration);
    }

    /// <summary>
    /// The blurb is in place after 0.8 seconds, 0.5 waiting and 0.3 sliding, and its arrival is
    /// what lets the first card take the focus.
    /// </summary>
    private IEnumerator<Wait> DoFillTitle()
    {
        yield return Wait.Seconds(TitleWaitSeconds);
        Title.TweenAnchoredPosition(Vector2.Zero, TitleSlideSeconds).OnComplete(OnTitleTweenComplete);
    }
}
