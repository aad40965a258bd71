/// <summary>Spins its node, by degrees a second about each axis.</summary>
public sealed class RotationObject : Component
{
    public float X;
    public float Y;
    public float Z;

    private Vector3 angle;

    protected override void OnStart() => angle = Node.EulerAngles;

    protected override void OnUpdate() => Node.EulerAngles = angle += new Vector3(X, Y, Z) * Time.Delta;
}
