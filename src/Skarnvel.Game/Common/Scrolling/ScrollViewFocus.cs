/// <summary>Scrolls a list until a point or an item is in the middle of its view, at once or in a glide.</summary>
public static class ScrollViewFocus
{
    /// <param name="focusPoint">In the content's space, from its bottom left.</param>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Vector2 focusPoint)
    {
        // The view's size and the range are read below, so pending layout changes are applied
        // first; without this, a list filled a moment ago could be measured at its old size.
        scrollView.Widget.UpdateLayout();
        int axis = scrollView.IsVertical ? 1 : 0;
        var position = scrollView.NormalizedPosition;
        // A range of 0 means that there is nothing to scroll: the position is returned as it was,
        // and the division below is never by zero.
        if (scrollView.Range > 0)
        {
            // Half the view is taken off so that the point lands in the middle, not at the edge.
            // At scale 1, a point at 900 in a view of 400 with a range of 1000 gives 700, so 0.7;
            // a point at 100 gives -100, which is clamped to 0.
            float start = focusPoint[axis] * scrollView.Content.LocalScale[axis] - scrollView.Widget.Size[axis] / 2;
            position[axis] = Maths.Clamp01(start / scrollView.Range);
        }

        return position;
    }

    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Entity item)
    {
        World.Current.UI.UpdateLayout();
        var content = scrollView.Content;
        var middle = content.FromScreen(item.Widget.ScreenRect.Center);
        // The other overload counts from the content's bottom left, so the rectangle's minimum is
        // taken off the local point.
        return scrollView.CalculateFocusedScrollPosition(middle - content.Rect.Min);
    }

    public static void FocusAtPoint(this ScrollView scrollView, Vector2 focusPoint) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(focusPoint);

    public static void FocusOnItem(this ScrollView scrollView, Entity item) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(item);

    /// <summary>Takes 1 / <paramref name="speed"/> seconds of real time.</summary>
    public static IEnumerator<Wait> LerpToScrollPositionCoroutine(
        this ScrollView scrollView, Vector2 targetNormalizedPos, float speed)
    {
        var start = scrollView.NormalizedPosition;
        // The speed must be above 0, or t never reaches 1 and the glide never ends.
        for (float t = 0; t < 1; t += speed * Time.UnscaledDelta)
        {
            scrollView.NormalizedPosition = Vector2.Lerp(start, targetNormalizedPos, Ease.OutQuad.At(t));
            yield return Wait.NextFrame;
        }

        // The loop ends without drawing t = 1, so the exact target is set here.
        scrollView.NormalizedPosition = targetNormalizedPos;
    }

    /// <summary>
    /// Not an iterator itself, so the target is worked out at the call, while the glide's start is
    /// read at its first step.
    /// </summary>
    public static IEnumerator<Wait> FocusAtPointCoroutine(
        this ScrollView scrollView, Vector2 focusPoint, float speed) =>
        scrollView.LerpToScrollPositionCoroutine(scrollView.CalculateFocusedScrollPosition(focusPoint), speed);

    public static IEnumerator<Wait> FocusOnItemCoroutine(this ScrollView scrollView, Entity item, float speed) =>
        scrollView.LerpToScrollPositionCoroutine(scrollView.CalculateFocusedScrollPosition(item), speed);
}
