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
        else
        {
            AddText(direction);
        }

        uiIngame.CountDownCombo();
    }

    public void AddScore(int direction, int points)
    {
        score += points;
        uiIngame.SpawnScoreUI(direction, points);
    }

    public void AddText(int direction) => uiIngame.SpawnTextUI(direction);

    private IEnumerator<Wait> ExtendChain()
    {
        comboCount++;
        if (comboCount == 2)
        {
            uiIngame.ShowCombo(true);
        }

        yield return Wait.Seconds(timeLimitCombo);
        uiIngame.ShowCombo(false);
        comboCount = 0;
    }
}
