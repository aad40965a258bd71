using Verrow;

/// <summary>The crash view: it throws the bike down the road, and its rider after it, and watches the bike tumble.</summary>
public sealed class CameraCrashController : Component
{
    public static readonly Vector3 ThrowFrom = new(0, 2.3f, 0);

    private const float torque = 100;
    private const float FastestThrowKmh = 100;

    // The camera swings out gently, but must keep up along the road or the wreck dwindles to a speck.
    private const float SwingRate = 3;
    private const float ChaseRate = 14;

    private static readonly Vector3 force = new(100, 0, 10);

    // A bike thrown end over end would roll on down the road like a wheel. It soon falls onto a side and slides,
    // and one that comes to a stand on its wheels or on end is tipped over: a bike does not stay up by itself.
    private const float TumblingSeconds = 0.9f;
    private const float StandingSpeed = 2;
    private const float StandingSpin = 1.5f;
    private const float TippingSpin = 3.5f;

    /// <summary>Of the world's up, in the wreck's own frame, beyond which it lies on a side.</summary>
    private const float LyingShare = 0.8f;

    /// <summary>
    /// Where the camera ends up for a crash on the right half: behind the wreck, out over the road.
    /// </summary>
    private static readonly Vector3 Vantage = new(-2.6f, 2.8f, -4.6f);

    /// <summary>
    /// Where the rider comes to rest from the wreck, for a crash on the right half: nearer the middle of the road and a
    /// little beyond the bike, so that the view behind the wreck sees them both.
    /// </summary>
    private static readonly Vector3 RiderBeside = new(-2, 0, 0.5f);

    /// <summary>Where a vehicle stands beside the wreck: short of the bike, on the road that it has just slid over.</summary>
    private static readonly Vector3 RiderBehind = new(0, 0, -1.8f);

    /// <summary>The patch of road that the lying rider takes up.</summary>
    private static readonly Vector3 RiderRoom = new(1.2f, 0, 1.6f);

    /// <summary>A second's share of the way to his place by the wreck that the sliding rider covers.</summary>
    private const float RiderSlideRate = 2.2f;

    /// <summary>Where he leaves the bike: over the bars.</summary>
    private static readonly Vector3 RiderThrownFrom = new(0, 0, 1.5f);

    /// <summary>Thrown over the bars, the rider is in the air this long and this high before he lands and slides.</summary>
    private const float RiderFlightSeconds = 0.55f, RiderFlightHeight = 1.1f;

    /// <summary>The patch of road in which the camera looks out for vehicles.</summary>
    private static readonly Vector3 Berth = new(1, 0, 12);

    public BikeController bike = null!;
    public RigidBody body = null!;
    public Node mainCam = null!;
    public Node crashCam = null!;

    private float thrownSeconds;

    public void OnCrash()
    {
        thrownSeconds = 0;
        RaceView.Hud.ShowIngameAnim(false);
        bike.crashModel.SetParent(body.Node);
        bike.crashModel.SetActive(true);
        bike.crashRider.SetParent(Node);
        bike.crashRider.LocalPosition = RiderThrownFrom;
        bike.crashRider.SetActive(true);
        body.IsKinematic = false;
        float throwSpeed = Math.Clamp(bike.currentSpeed, BikeController.baseSpeed, FastestThrowKmh);
        body.AddForce(force * new Vector3(bike.steeringAngle, 0, throwSpeed));
        body.AddSpin(torque * Vector3.UnitX);
        crashCam.LocalPosition = ThrowFrom + Vantage * Vector3.UnitZ * 0.8f;
        crashCam.LookAt(body.Node.Position);
        ShowCrash(true);
    }

    public void OnRevive()
    {
        body.IsKinematic = true;
        body.At(ThrowFrom).Turned(0, 0, 0);
        bike.crashModel.SetActive(false);
        bike.crashRider.SetActive(false);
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
        SlideRider(wreck);
        var place = Viewpoint(wreck);
        var eye = crashCam.LocalPosition;
        crashCam.LocalPosition = Maths.Approach(eye, place, SwingRate * Time.Delta) with
        {
            Z = double.Lerp(eye.Z, place.Z, Maths.Clamp01(ChaseRate * Time.Delta)),
        };
        var look = Maths.LookRotation((wreck + Vector3.UnitY * 0.9f - crashCam.LocalPosition).ToVector3());
        crashCam.LocalRotation = Maths.Approach(crashCam.LocalRotation, look, 8 * Time.Delta);
    }

    /// <summary>The wreck's speed along the ground, in km/h.</summary>
    public float WreckSpeed => (body.Velocity with { Y = 0 }).Length() / BikeController.speedFactor;

    protected override void OnUpdate()
    {
        if (body.IsKinematic)
        {
            return;
        }

        bool hasTumbled = thrownSeconds < TumblingSeconds && thrownSeconds + Time.Delta >= TumblingSeconds;
        thrownSeconds += Time.Delta;
        bool isStanding = body.Velocity.Length() < StandingSpeed && body.Spin.Length() < StandingSpin;
        var turn = body.Node.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(turn));
        if ((hasTumbled || isStanding) && MathF.Abs(up.X) < LyingShare)
        {
            // On its wheels or on its back it rolls onto a side; on end, it swings down onto one. Away from the rail.
            var axis = Vector3.Transform(MathF.Abs(up.Y) > MathF.Abs(up.Z) ? Vector3.UnitZ : Vector3.UnitY, turn);
            float inwards = body.Node.Position.X > 0 ? -1 : 1;
            var tip = TippingSpin * (Vector3.Cross(axis, Vector3.UnitY).X * inwards >= 0 ? 1 : -1) * axis;
            body.AddSpin(tip - body.Spin);
        }
    }

    /// <summary>The vantage, or where a vehicle stands in the way, above its roof and right behind the wreck.</summary>
    private Vec3d Viewpoint(Vec3d wreck)
    {
        const float Ceiling = 10, Headroom = 1;
        var place = new Vec3d(wreck.X + Vantage.X * Math.CopySign(1, Node.Position.X), Vantage.Y, wreck.Z + Vantage.Z);
        var above = Node.Position + new Vec3d(place.X, Ceiling, wreck.Z);
        return World.Current.Physics.BoxCast(above, Berth, -Vector3.UnitY, Ceiling, Const.BotLayer, Node) is { } roof
            ? place with { X = wreck.X, Y = MathF.Max(Vantage.Y, Ceiling - roof.Distance + Headroom) }
            : place;
    }

    /// <summary>Thrown with the bike, the rider slides after it along the road and comes to rest beside it.</summary>
    private void SlideRider(Vec3d wreck)
    {
        var rider = bike.crashRider;
        const float Ceiling = 10;
        var beside = RiderBeside * new Vector3(MathF.CopySign(1, (float)Node.Position.X), 1, 1);
        var rest = new Vec3d(wreck.X + beside.X, 0, wreck.Z + beside.Z);
        var above = Node.Position + rest + Vector3.UnitY * Ceiling;
        if (World.Current.Physics.BoxCast(above, RiderRoom, -Vector3.UnitY, Ceiling, Const.BotLayer, Node) is not null)
        {
            rest = new Vec3d(wreck.X, 0, wreck.Z) + RiderBehind;
        }

        var slid = Vec3d.Lerp(rider.LocalPosition, rest, Maths.Clamp01(RiderSlideRate * Time.Delta));
        float flown = Maths.Clamp01(thrownSeconds / RiderFlightSeconds);
        rider.LocalPosition = slid with { Y = RiderFlightHeight * float.SinPi(flown) };
    }

    private void ShowCrash(bool crashed)
    {
        mainCam.SetActive(!crashed);
        crashCam.SetActive(crashed);
    }
}
