/// <summary>Turns a pickup round and round.</summary>
public sealed class RotateItemIngame : Component
{
    /// <summary>In degrees a second.</summary>
    public float RotateSpeed = 100;

    protected override void OnUpdate() =>
        Node.Turned(0, (Node.LocalEulerAngles.Y + RotateSpeed * Time.Delta) % 360, 0);
}
