namespace Verrow;

/// <summary>An on-screen control that acts for as long as it is held. It sinks while it, or its key, is down.</summary>
public sealed class HoldButton(Key key, Action<bool> hold) : Component, IPressHandler
{
    private const float SunkScale = 0.9f;
    private const float SinkRate = 25;

    private bool isHeld;

    public void OnPointerDown(PointerEvent pointer) => Hold(true);

    public void OnPointerUp(PointerEvent pointer) => Hold(false);

    protected override void OnUpdate() => Node.Scaled(
        Maths.Approach(Node.LocalScale.X, isHeld || Keyboard.IsHeld(key) ? SunkScale : 1, SinkRate * Time.Delta));

    private void Hold(bool held)
    {
        isHeld = held;

        // A release can come after the race has gone.
        if (InputController.Instance.Exists() && InputController.Instance.bikeController.Exists())
        {
            hold(held);
        }
    }
}
