/*
 * Answers questions about the device and the scene, and makes small changes to pointer listeners,
 * colours and widgets. The methods here keep no state: they read the current world or the mouse,
 * or act on the objects passed in.
 */
namespace ZR_Library.Common;

// The device, the scene and its widgets.
public static partial class Master
{
    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    /// <summary>
    /// A square window does not count as portrait.
    /// </summary>
    public static bool IsPortrait() => World.Current.ScreenSize.X < World.Current.ScreenSize.Y;

    /// <summary>Whether the pointer is held down at this moment.</summary>
    public static bool HasTouchScreen() => Mouse.IsHeld;

    public static void AddEventTriggerListener(
        PointerTrigger trigger, PointerMoment eventType, Action<PointerEvent> callback)
    {
        // TryAdd leaves an existing entry alone, so a second callback for the same moment joins
        // the first.
        trigger.Triggers.TryAdd(eventType, new());
        trigger.Triggers[eventType].Add(callback);
    }

    public static void RemoveEventTriggerListener(
        PointerTrigger trigger, PointerMoment eventType, Action<PointerEvent> callback) =>
        trigger.Triggers.GetValueOrDefault(eventType)?.Remove(callback);

    public static void RemoveAllEventTriggerListener(PointerTrigger trigger, PointerMoment eventType) =>
        trigger.Triggers.Remove(eventType);

    public static Node? GetChildByName(Node parent, string childName) => parent.Find(childName);

    /// <summary>In the active scene alone, inactive ones included.</summary>
    public static List<T> FindAllObjectsOfType<T>() =>
        [.. World.Current.Scenes.Active.Roots.SelectMany(root => root.AllInChildren<T>())];

    public static void ChangeAlpha(Graphic graphic, float a) => graphic.Color = graphic.Color.WithAlpha(a);

    public static void ChangeAlpha(GlowSprite sprite, float a) => sprite.Color = sprite.Color.WithAlpha(a);

    public static Canvas? GetNearestCanvas(Entity component) => component.GetInParents<Canvas>();

    /// <summary>
    /// Climbs to the root before looking at the component itself, so the outermost canvas wins and
    /// its own counts only when no ancestor has one.
    /// </summary>
    public static Canvas? GetTopmostCanvas(Entity component) =>
        (component.Node.Parent is { } parent ? GetTopmostCanvas(parent) : null) ?? component.Get<Canvas>();

    /// <summary>Changes the pivot and leaves the widget where it is on the screen.</summary>
    public static void SetPivot(Widget rect, Vector2 pivot)
    {
        // Must run before the pivot changes, as it needs the old one. For a size of 100 by 40,
        // going from pivot (0.5, 0.5) to (0, 0) gives a shift of (50, 20), which is scaled,
        // rotated and subtracted from the position.
        var shift = new Vector3(rect.Size * (rect.Pivot - pivot), 0) * rect.LocalScale;
        Vec3d position = rect.LocalPosition - (Vec3d)Vector3.Transform(shift, rect.LocalRotation);
        rect.Pivot = pivot;
        rect.LocalPosition = position;
    }
}
