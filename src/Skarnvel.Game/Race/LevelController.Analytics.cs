/*
 * Turns the state of the current race into analytics calls, reading the mode, level, bike and play
 * count at the moment of each call. Starts, wins and losses go both to FirebaseLogger, by id, and
 * to FirebaseEvent, mostly by name; the public methods go to FirebaseEvent alone. StartLevel and
 * the two endings call the private ones.
 */
using Verrow;
using ZR_Library.NET;

// What the analytics hear of a race.
public sealed partial class LevelController
{
    private const string OtherCampaign = "other";

    private static ModeModel ModeRow => dataManager.CurrentModeModel!;

    private static BikeModel BikeRow => dataManager.CurrentBike;

    private string LevelId => $"{level.ID}";

    private string PlayIndex => $"{level.PlayIndex}";

    private static string TimePlayed => $"{ingameCal.timePlayed}";

    public void LogLevelRestart() =>
        FirebaseEvent.LevelRestart(ModeRow.Name, LevelId, BikeRow.Name, PlayIndex, TimePlayed);

    public void LogLevelRevive() =>
        FirebaseEvent.LevelRevive(ModeRow.Name, LevelId, BikeRow.Name, PlayIndex, TimePlayed);

    public void LogLevelReplay() => FirebaseEvent.LevelReplay(ModeRow.Name, LevelId, BikeRow.Name, PlayIndex);

    public void LogLevelNext() => FirebaseEvent.LevelNext(ModeRow.Name, LevelId, BikeRow.Name, PlayIndex);

    /// <summary>
    /// Runs after PlayIndex has been raised, so a level at 0 reports 1, but before ResetCalculator,
    /// so timePlayed is not yet this race's.
    /// </summary>
    private void LogLevelStart()
    {
        FirebaseLogger.LevelStart(ModeRow.ID, level.ID, BikeRow.ID);
        FirebaseEvent.LevelStart(ModeRow.Name, LevelId, BikeRow.Name, PlayIndex);
    }

    /// <summary>
    /// Also takes the end of a run outside the career, with OtherCampaign as its campaign.
    /// </summary>
    private void LogLevelWin(string campaign)
    {
        FirebaseLogger.LevelSuccess(ModeRow.ID, level.ID, BikeRow.ID, 0, ingameCal.timePlayed);
        FirebaseEvent.LevelWin(ModeRow.Name, LevelId, BikeRow.Name, PlayIndex, ingameCal.timePlayed, campaign);
    }

    private void LogLevelFail()
    {
        FirebaseLogger.LevelFail(ModeRow.ID, level.ID, BikeRow.ID, "failed_crash");
        FirebaseEvent.LevelFail(ModeRow.Name, LevelId, BikeRow.Name, PlayIndex, TimePlayed, OtherCampaign);
    }
}
