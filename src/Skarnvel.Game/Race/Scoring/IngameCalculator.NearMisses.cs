using Verrow;

// Near misses, and the chain that they make when they come close together.
public sealed partial class IngameCalculator
{
    /// <summary>How long a chain stays open after its last near miss.</summary>
    public const float timeLimitCombo = 4;

    private static readonly int[] comboPoints = [100, 200, 300, 400, 500, 600];

    public int comboCount;
    public int totalNearMissCount;

    private Routine? combo;

    /// <param name="direction">The side of the screen for the pop-up: -1 left, 0 centre, 1 right.</param>
    public void NearMissAdd(int direction)
    {
        if (!isCaluculate || Mode is MODE_TYPE.RELAX or MODE_TYPE.FREE_RIDE)
        {
            return;
        }

        totalNearMissCount++;
        combo?.Stop();
        combo = StartRoutine(ExtendChain());
        if (Mode is MODE_TYPE.TIME_TRIAL or MODE_TYPE.ENDLESS)
        {
            AddScore(direction, comboPoints[Math.Min(comboCount, comboPoints.Length) - 1]);
        }
    }

    public void AddScore(int direction, int points)
    {
        score += points;
    }

    private IEnumerator<Wait> ExtendChain()
    {
        comboCount++;
        yield return Wait.Seconds(timeLimitCombo);
        comboCount = 0;
    }
}
