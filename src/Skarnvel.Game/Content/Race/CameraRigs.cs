namespace Verrow;

/// <summary>A race scene's two cameras. The curves' values are offsets in world units.</summary>
internal static class CameraRigs
{
    private const float WeakShake = 0.015f;
    private const float StrongShake = 0.04f;

    public static CameraController RidersEyes()
    {
        var camera = new Camera();
        var eyes = Node.For(new CameraController
        {
            cam = camera,
            camParent = new Node("Rig").At(Const.xLane1, BikeTemplate.EyeHeight, 0),
            cameraShakeCurveX = Curve.Smooth((0, 0), (0.25f, 0.012f), (0.75f, -0.012f), (1, 0)),

            // A swell every 60 units of road.
            cameraShakeCurveY = Curve.Smooth((0, -0.008f), (0.003f, 0.008f), (0.006f, -0.008f)).Looped(),
            cameraHitShakeX = Rattle(WeakShake, swings: 8),
            cameraHitShakeY = Rattle(WeakShake, swings: 11),
            cameraHitShakeXStrong = Rattle(StrongShake, swings: 8),
            cameraHitShakeYStrong = Rattle(StrongShake, swings: 11),
        }).With(camera).Turned(CameraController.angleDown, 0, 0);
        eyes.camParent.With(eyes);
        return eyes;
    }

    public static CameraCrashController CrashView(Node mainCamera)
    {
        // The wreck stays between the rails: beyond them it would fly through trees, hills and houses.
        var body = Node.For(new RigidBody(BikeTemplate.WreckSize)
        {
            Obstacles = Const.BotLayer,
            SideLimit = BikeController.roadWidth - BikeTemplate.WreckSize.Z / 2,
        }).At(CameraCrashController.ThrowFrom);
        var camera = Node.For(new Camera()).Inactive();
        return Node.For(new CameraCrashController { body = body, mainCam = mainCamera, crashCam = camera.Node })
            .With(body, camera);
    }

    /// <summary>Swings to and fro over the stretch that a hit shake reads, dying away to nothing.</summary>
    private static Curve Rattle(float reach, int swings)
    {
        const float Start = 0.1f, End = 1.2f;
        return Curve.Smooth([.. Enumerable.Range(0, swings + 1).Select(swing =>
        {
            float progress = (float)swing / swings;
            return (float.Lerp(Start, End, progress), reach * (1 - progress) * (swing % 2 == 0 ? -1 : 1));
        })]);
    }
}
