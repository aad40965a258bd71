using Skarnvel.Playtest.Driving;
using Skarnvel.Playtest.Riding;

namespace Skarnvel.Playtest.Career;

/// <summary>
/// Plays the career from the first launch, by keys and clicks. It reads the profile but never writes to it, and
/// takes nothing from the store, the videos, the wheel or the other modes.
/// </summary>
public sealed partial class CareerPlayer(GameDriver game, Skill skill, Rng luck)
{
    /// <summary>A level whose finish and medal together take more races than this is a dead end.</summary>
    private const int MostTries = 12;

    private readonly Dictionary<LevelModel, int> tries = [];

    private static DataManager Data => DataManager.Instance;

    private static List<CampaignModel> Campaigns => Data.GetMode(MODE_TYPE.CAREER)!.campaigns;

    /// <summary>Races as the rows are asked for, until every level is finished and every medal won.</summary>
    public IEnumerable<RaceRow> Play()
    {
        game.AnswerAge();
        for (var goal = NextGoal(); goal is not null; goal = NextGoal())
        {
            if ((tries[goal.Level] = tries.GetValueOrDefault(goal.Level) + 1) > MostTries)
            {
                throw new PlaytestException($"{goal.Level.Name} has been raced {MostTries} times.");
            }

            Reach(goal);
            var row = Race(goal);
            var bought = GoShopping();
            yield return row with { Bought = bought, Cash = game.Player.currentCash, Gems = game.Player.currentGold };
        }
    }

    private Goal? NextGoal()
    {
        var goals = Campaigns.SelectMany(campaign => campaign.levels, (c, level) => new Goal(c, level, Errand.Next));
        var next = goals.FirstOrDefault(goal => !goal.Level.Compeleted);
        if (next is not null && Data.CheckUnlockCampaign(next.Campaign.Mode, next.Campaign.MedalsRequired))
        {
            return next;
        }

        var replay = goals.Where(goal => goal.Level is { Compeleted: true, Medal: false })
            .MinBy(goal => tries[goal.Level]);
        return replay is not null ? replay with { Errand = next is null ? Errand.Medal : Errand.Gate }
            : next is null ? null
            : throw new PlaytestException($"No medal is left to open {next.Campaign.Name} with.");
    }

    private RaceRow Race(Goal goal)
    {
        var (level, score, levelBefore) = (goal.Level, game.Score, game.Player.playerExpLv);
        float fastest = 0, secondsToDistance = 0;
        bool Observe()
        {
            fastest = MathF.Max(fastest, score.speedDisplay);
            secondsToDistance = score.distanceCur < level.TargetRideDis ? score.timePlayed : secondsToDistance;
            return false;
        }

        // The first level puts a crashed rider back on the road.
        while (!game.Race.IsOver)
        {
            game.Ride(Observe, pilot: new Autopilot(skill, luck));
            Until(() => game.Race.IsOver || game.Race.IsRunning);
        }

        Until(() => game.IsOpen<WinMissionUI>() && game.FindControls("BtnHome").Any(game.CanClick));
        return new RaceRow(goal.Campaign.Mode, level.ID, goal.Errand)
        {
            IsWon = game.Race.IsWon,
            Seconds = score.timePlayed,
            MeanKmh = score.distanceCur * Const.zKm / BikeController.speedFactor / score.timePlayed,
            Mission = level.LevelType switch
            {
                LEVEL_TYPE.REACH_SPEED => $"{fastest:F0}/{level.TargetSpeed} km/h",
                LEVEL_TYPE.REACH_NEARMISS => $"{score.totalNearMissCount}/{level.TargetNearMiss} near",
                LEVEL_TYPE.RIDE_IN_TIME => $"{secondsToDistance:F1}/{level.TargetRideTime} s {level.TargetRideDis} km",
                _ => $"{score.timePlayed:F1}/{level.TargetFinishTime} s",
            },
            HasMedal = level.Medal,
            Bike = Data.CurrentBike.Name,
            TopKmh = game.Bike.controllerData.maxSpeed,
            Pay = LevelRewardCalculator.Instance.cashTotal,
            PlayerLevel = game.Player.playerExpLv,
            PlayerLevelsGained = game.Player.playerExpLv - levelBefore,
        };
    }

    private sealed record Goal(CampaignModel Campaign, LevelModel Level, Errand Errand);
}
