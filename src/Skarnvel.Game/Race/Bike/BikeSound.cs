/// <summary>Plays the engine at a pitch that follows the RPM.</summary>
public sealed class BikeSound : Component
{
    private const float IdlePitch = 0.7f;
    private const float PitchPerRpm = 0.0001f;

    public AudioSource audioCarEngine = null!;
    public BikeController bikeController = null!;

    private float carEnginePitch;

    public void ActiveSound(bool active)
    {
        if (active)
        {
            audioCarEngine.Play();
        }
        else
        {
            audioCarEngine.Stop();
        }
    }

    public void SetVolume(float volume) => audioCarEngine.Volume = volume;

    protected override void OnUpdate()
    {
        // The pitch rises in a straight line from idle: at 5000 RPM the target is 0.7 + 0.5 = 1.2.
        float target = IdlePitch + bikeController.currentRPM * PitchPerRpm;
        // Time.Scale lowers the pitch in slow motion. The scaled result is also what the next
        // frame eases from, so a scale of 0 makes the pitch climb again from 0.
        audioCarEngine.Pitch = carEnginePitch = Time.Scale * Maths.Approach(carEnginePitch, target, 10 * Time.Delta);
    }
}
