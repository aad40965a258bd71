// The jolts.
public sealed partial class CameraController
{
    private const float ShakeStartSeconds = 0.05f;
    private const float ShakeEndSeconds = 0.6f;
    private const float JoltSeconds = 0.04f;

    /// <summary>The curves give an offset for each frame at this rate; other rates are scaled to match.</summary>
    private const float ShakeFrameRate = 60;

    // Offsets by the shake's time multiplied by the speed.
    public Curve cameraHitShakeX = null!;
    public Curve cameraHitShakeY = null!;
    public Curve cameraHitShakeXStrong = null!;
    public Curve cameraHitShakeYStrong = null!;
    public float speed = 2;

    public bool shakeCam;
    public bool isShakeStrong;

    /// <summary>
    /// The hit shake's clock runs from 0.05 to 0.6 seconds and goes back only when a shake runs
    /// out, so ShakeCam during a shake changes its strength without restarting it.
    /// </summary>
    private float startTime = ShakeStartSeconds;

    public void ShakeCam(bool isStrong) => (isShakeStrong, shakeCam) = (isStrong, true);

    /// <summary>A random rattle that grows with the speed.</summary>
    public void shakeCamera(float carSpeed)
    {
        // At a speed of 80 the share is 0.5, which gives half intensity for 0.4 seconds. Below 16
        // the intensity stays at 0.1, and from 64 up the duration stays at 0.4.
        float share = carSpeed / 160;
        StartRoutine(shakeCameraAnim(Math.Clamp(share, 0.1f, 1), Math.Clamp(share, 0.2f, 0.4f)));
    }

    /// <summary>The weak hit shake in coarse steps, for a time of the caller's choosing.</summary>
    public IEnumerator<Wait> SheckCamHit1(float duration)
    {
        for (float time = ShakeStartSeconds; time < duration; time += Time.Delta)
        {
            // Rounding the time down to a multiple of 0.04 holds one offset over several frames:
            // 0.05 and 0.07 both give the offset for 0.04 seconds.
            Jolt(HitOffset(time - time % JoltSeconds, isStrong: false), Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> shakeCameraAnim(float intensity, float duration)
    {
        var to = Vector3.Zero;
        // The inner loop advances the time, so each leg starts when the last one ended and runs on
        // to a new random point.
        for (float time = 0; time < duration;)
        {
            var from = to;
            to = new Vector3(Around(0.2f), Around(0.2f), 0) * intensity;
            for (float start = time; time < MathF.Min(start + JoltSeconds, duration); time += Time.Delta)
            {
                shakePosition = Vector3.Lerp(from, to, (time - start) / JoltSeconds);
                Jolt(shakePosition, Time.Delta);
                yield return Wait.NextFrame;
            }
        }

        shakePosition = Vector3.Zero;
    }

    private void ShakeFromHit(float dt)
    {
        if (!shakeCam)
        {
            return;
        }

        startTime += dt;
        Jolt(HitOffset(startTime, isShakeStrong), dt);
        if (startTime >= ShakeEndSeconds)
        {
            (shakeCam, startTime) = (false, ShakeStartSeconds);
        }
    }

    private Vector3 HitOffset(float seconds, bool isStrong)
    {
        var (x, y) = isStrong ? (cameraHitShakeXStrong, cameraHitShakeYStrong) : (cameraHitShakeX, cameraHitShakeY);
        return new(x.Evaluate(seconds * speed), y.Evaluate(seconds * speed), 0);
    }

    /// <summary>
    /// The offset is added to where the node already stands, so OnUpdate shakes only after it has
    /// placed the node. At 30 frames a second the factor is 2, at 60 it is 1.
    /// </summary>
    private void Jolt(Vector3 offset, float dt) => Node.Position += offset * (ShakeFrameRate * dt);
}
