/// <summary>Keeps the garage's camera still while the list that it sits on is dragged, and a moment longer.</summary>
public sealed class TouchBlocker : Component, IDragHandler
{
    private const float LingerSeconds = 0.2f;

    /// <summary>The one whose list was dragged last, until it lets go.</summary>
    private static TouchBlocker? holder;

    public static bool IsScrolling => holder.Exists();

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopAllRoutines();
        holder = Node.IsActive ? this : holder;
    }

    public void OnEndDrag(PointerEvent pointer) =>
        StartRoutine(ZR_Library.Common.DelayCallMaster.WaitAndDoIE(LingerSeconds, LetGo, isUsingUnscaleTime: false));

    protected override void OnDisable() => LetGo();

    private void LetGo() => holder = holder == this ? null : holder;
}
