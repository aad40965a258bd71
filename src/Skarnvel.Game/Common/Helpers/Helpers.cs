/// <summary>A small toolbox: the pointer, random picks, times and distances as text, and scrolling.</summary>
public static class Helpers
{
    private static Camera? _camera;

    public static Camera? Camera => _camera.Exists() ? _camera : _camera = Camera.Main;

    public static int ToInt(char c) => c - '0';

    /// <summary>A wait is a value, so there is nothing to cache.</summary>
    public static Wait GetWait(float time) => Wait.Seconds(time);

    public static bool isOverUI() => World.Current.UI.HitTest(Mouse.Position) is not null;

    /// <summary>Canvases lie over the world rather than in it, so this is the element's place on its canvas.</summary>
    public static Vec3d GetWoldPositionOfCanvasElement(Widget elment) => elment.Position;

    public static T PickRandom<T>(this IEnumerable<T> source) => source.PickRandom(1).Single();

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) => source.OrderBy(_ => Rng.Game.Value);

    public static string FormatSeconds(float elapsed) => $"{FormatSecondsUI(elapsed)}.{Hundredths(elapsed) % 100:00}";

    public static string FormatSecondsUI(float elapsed)
    {
        (int minutes, int seconds) = Math.DivRem(Hundredths(elapsed) / 100, 60);
        return $"{minutes:00}:{seconds:00}";
    }

    public static string FormatTimeSpanToHour(TimeSpan _timer) => Clock((int)_timer.TotalHours, _timer);

    /// <summary>Whole days are dropped.</summary>
    public static string FormatTimeSpanToMinute(TimeSpan _timer) => Clock(_timer.Hours, _timer);

    public static string FormatDistance(float _distance) => $"{_distance:00.00}km";

    /// <summary>Scrolls a row so that the child is in the middle, or as near as the row's ends allow.</summary>
    public static void BringChildIntoView(Widget child, ScrollView scrollRect, bool _immediately, float duration)
    {
        World.Current.UI.UpdateLayout();
        float away = (child.ScreenRect.Center.X - scrollRect.Widget.ScreenRect.Center.X) / Canvas.Scale;
        float offset = Math.Clamp(scrollRect.Offset + away, 0, scrollRect.Range);
        scrollRect.KillTweens();
        if (_immediately || !scrollRect.Node.IsActive)
        {
            scrollRect.Offset = offset;
        }
        else
        {
            Tween.To(scrollRect, () => scrollRect.Offset, value => scrollRect.Offset = value, offset, duration);
        }
    }

    private static int Hundredths(float seconds) => (int)(seconds * 100);

    private static string Clock(int hours, TimeSpan span) => $"{hours:00}:{span.Minutes:00}:{span.Seconds:00}";
}
