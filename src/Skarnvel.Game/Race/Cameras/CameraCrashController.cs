using Verrow;

/// <summary>The crash view: it throws the bike down the road and watches it tumble.</summary>
public sealed class CameraCrashController : Component
{
    public static readonly Vector3 ThrowFrom = new(0, 2.3f, 0);

    private const float torque = 100;
    private const float FastestThrowKmh = 100;

    private static readonly Vector3 force = new(100, 0, 10);

    /// <summary>
    /// Where the camera ends up, for a crash on the right half: out over the road, clear of the traffic.
    /// </summary>
    private static readonly Vector3 Vantage = new(-2.6f, 3.6f, -5.5f);

    public BikeController bike = null!;
    public RigidBody body = null!;
    public Node mainCam = null!;
    public Node crashCam = null!;

    public void OnCrash()
    {
        UIManager.Instance.GetUI<GameplayUI>().ShowIngameAnim(false);
        bike.crashModel.SetParent(body.Node);
        bike.crashModel.SetActive(true);
        body.IsKinematic = false;
        float throwSpeed = Math.Clamp(bike.currentSpeed, BikeController.baseSpeed, FastestThrowKmh);
        body.AddForce(force * new Vector3(bike.steeringAngle, 0, throwSpeed));
        body.AddSpin(torque * Vector3.UnitX);
        crashCam.LocalPosition = ThrowFrom + Vantage * Vector3.UnitZ * 0.6f;
        crashCam.LookAt(body.Node.Position);
        ShowCrash(true);
    }

    public void OnRevive()
    {
        body.IsKinematic = true;
        body.At(ThrowFrom).Turned(0, 0, 0);
        bike.crashModel.SetActive(false);
        ShowCrash(false);
    }

    protected override void OnPhysicsStep()
    {
        // The rig stays where the last step left it, short of whatever the bike has run into since.
        if (bike.Exists() && body.IsKinematic)
        {
            Node.Position = bike.GetPosition();
        }
    }

    protected override void OnAfterFrame()
    {
        if (!crashCam.IsActive)
        {
            return;
        }

        var wreck = body.Node.LocalPosition;
        var place = new Vec3d(Vantage.X * Math.CopySign(1, Node.Position.X), Vantage.Y, wreck.Z + Vantage.Z);
        crashCam.LocalPosition = Maths.Approach(crashCam.LocalPosition, place, 3 * Time.Delta);
        var look = Maths.LookRotation((wreck + Vector3.UnitY * 0.6f - crashCam.LocalPosition).ToVector3());
        crashCam.LocalRotation = Maths.Approach(crashCam.LocalRotation, look, 8 * Time.Delta);
    }

    private void ShowCrash(bool crashed)
    {
        mainCam.SetActive(!crashed);
        crashCam.SetActive(crashed);
    }
}
