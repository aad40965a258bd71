/*
 * Shows a number and animates its growth. AddCurrency sends the coins, waits out their flight and
 * then runs StartAnim, which counts through the Value setter so that the label follows each step.
 * StartAnim can also be run alone, without coins. OnDisable finishes the current sequence.
 */
namespace Verrow;

/// <summary>
/// A balance that takes an amount with a flourish: coins fly in, the icon swells, the number counts up.
/// </summary>
public sealed class ScoreText : Component
{
    private const float FlightSeconds = 1.5f;
    private const float SwollenScale = 1.5f;

    public ParticleLockAt? currencyParticle;
    public Node? hardFXPos;
    public Node? startDefault;
    public SoundFx? soundFx;
    public float ScaleDuration = 0.15f;
    public float CountDuration = 0.5f;
    public Node? Icon;
    public Label txtValue = null!;

    /// <summary>Each count starts from 0 instead of from the number shown.</summary>
    public bool ResetValue = true;

    private Sequence? counting;

    /// <summary>
    /// Shared by all instances and without a sender; as it is static, it keeps subscribers alive
    /// until they unsubscribe.
    /// </summary>
    public static event Action? OnEmitComplete;

    public int Value
    {
        get;
        set
        {
            field = value;
            txtValue.Text = NumberHelper.ConvertToString(value);
        }
    }

    public IEnumerator<Wait> AddCurrency(int targetValue)
    {
        yield return Wait.Seconds(0.2f);
        Emit(start: null, end: null, lookAtTarget: true, targetValue);
        yield return Wait.Seconds(FlightSeconds);
        // Value is read only after the flight. Adding 50 to 100 aims at 150, counted from 0 or,
        // without ResetValue, from 100.
        yield return Wait.For(StartAnim(Value + targetValue, sound: true));
    }

    public void Emit(Node? start, Node? end, bool lookAtTarget, int moneyValue)
    {
        // The amount only decides whether coins fly; their number stays the emitter's own.
        if (moneyValue > 0 && currencyParticle.Exists())
        {
            currencyParticle.Emit(start ?? startDefault, end ?? hardFXPos, bursts: null, lookAtTarget);
        }
    }

    public IEnumerator<Wait> StartAnim(int targetValue, bool sound)
    {
        Value = ResetValue ? 0 : Value;
        counting = Tween.Sequence(this);
        var count = Tween.To(this, () => Value, value => Value = value, targetValue, CountDuration, Between);
        // Without an icon or a positive target there is no swelling or ticking, and the routine
        // ends after a frame while the count goes on.
        if (!Icon.Exists() || targetValue <= 0)
        {
            counting.Then(count).ThenCall(Announce);
            yield return Wait.NextFrame;
            yield break;
        }

        counting.Then(Icon.TweenScale(SwollenScale, ScaleDuration).Eased(Ease.InOutSine))
            .Then(count.OnUpdate(sound ? Tick : null))
            .ThenCall(Announce)
            .Then(Icon.TweenScale(1, ScaleDuration));
        // Holds the caller until the icon has shrunk back: 0.15 + 0.5 + 0.15 = 0.8 seconds by
        // default.
        yield return Wait.Seconds(counting.Duration);
    }

    // Only its own count is cut short, and quietly: other tweens may be moving a popup.
    protected override void OnDisable() => counting?.Complete();

    /// <summary>
    /// Double holds every int exactly, while float starts to skip whole numbers above 16,777,216.
    /// </summary>
    private static int Between(int from, int to, float t) => Maths.RoundToInt(double.Lerp(from, to, t));

    private void Announce()
    {
        // OnDisable completes the sequence, and a disabled balance must not announce.
        if (IsActiveAndEnabled)
        {
            OnEmitComplete?.Invoke();
        }
    }

    private void Tick()
    {
        if (IsActiveAndEnabled && soundFx.Exists())
        {
            soundFx.PlaySound();
        }
    }
}
