/*
 * Rides the bike by posting key events, as a player's keyboard would. Ride is called once a frame:
 * at intervals Think looks at the road and scores candidate lines through RoadAhead, and the
 * cheapest is kept in best. After the reaction time that line becomes the one followed, and
 * Steering turns its target into a key. Err adds fright and poor aim on the way.
 */
namespace Skarnvel.Playtest.Riding;

/// <summary>
/// A rider who watches the road and touches nothing but the player's keys: flat out, on the safest line, and
/// close to the traffic where the mission or the score asks for near misses.
/// </summary>
/// <param name="luck">Decides the mistakes. It is not the game's own stream, which the rider must not disturb.</param>
public sealed class Autopilot(Skill skill, Rng luck)
{
    private const float FrightSeconds = 0.35f;
    private const float MisjudgementSeconds = 1;
    private const float OutermostX = 6;
    private const float FineSpacing = 0.1f;
    private const float CoarseSpacing = 0.6f;

    // Against the costs of the road: for each unit of a change of mind, for the oncoming half, and for braking.
    private const float SwerveCost = 0.4f;
    private const float OncomingCost = 1;
    private const float BrakingCost = 40;

    private static readonly float[] WeaveSeconds = [0.3f, 0.6f, 0.9f, 1.3f];

    /// <summary>
    /// Both fields take the bike that the level has at construction, so a rider can be made only
    /// once the level and its bike exist.
    /// </summary>
    private readonly BikeController bike = LevelController.Instance.bike;
    private readonly RoadAhead road = new(LevelController.Instance.bike, skill);
    private (Line Line, float Cost) best;
    private float aimX = Const.xLane1;
    private Line followed = Line.To(Const.xLane1);
    /// <summary>
    /// Starting at the full interval makes the first call of Ride think at once, before best is
    /// read.
    /// </summary>
    private float secondsSinceThought = skill.ThinkSeconds;
    private float secondsOnLine, secondsToNextTap, secondsOfFright;
    private float misjudgement;
    private int steerKey;

    /// <summary>An expert.</summary>
    public Autopilot()
        : this(Skill.Expert, new Rng(0))
    {
    }

    /// <summary>Lets go of every key.</summary>
    public static void LetGo() => Press(steer: 0, gas: false, brake: false);

    /// <summary>Sets the keys for the next frame.</summary>
    public void Ride(float frameSeconds)
    {
        if (secondsSinceThought >= skill.ThinkSeconds)
        {
            Think();
            secondsSinceThought = 0;
        }

        // The line's clock starts at the look, not at the reaction, because RoadAhead priced it
        // from that moment. With a reaction of 0.25 s, a weave due to turn at 0.3 s turns 0.05 s
        // after the hands take it up. Until then the old line runs on by its own clock.
        secondsSinceThought += frameSeconds;
        (followed, secondsOnLine) = secondsSinceThought >= skill.ReactionSeconds
            ? (best.Line, secondsSinceThought)
            : (followed, secondsOnLine + frameSeconds);
        aimX = followed.XAt(secondsOnLine);
        Err(frameSeconds);
        if ((secondsToNextTap -= frameSeconds) <= 0)
        {
            // A key is never chosen for less than one frame. With no tap time it is chosen anew
            // each frame; with 0.08 s at 60 frames a second it is kept for five.
            secondsToNextTap = MathF.Max(skill.TapSeconds, frameSeconds);
            steerKey = Steering.Of(bike).KeyTowards(aimX + misjudgement, secondsToNextTap);
        }

        bool brakes = followed.Brakes || secondsOfFright > 0;
        Press(steerKey, gas: !brakes, brake: brakes);
    }

    private static void Press(int steer, bool gas, bool brake)
    {
        Hold(Key.A, steer < 0);
        Hold(Key.D, steer > 0);
        Hold(Key.W, gas);
        Hold(Key.S, brake);
    }

    private static void Hold(Key key, bool held)
    {
        if (Keyboard.IsHeld(key) != held)
        {
            World.Current.Input.Post(held ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }
    }

    private void Err(float frameSeconds)
    {
        // Dividing by the frame time keeps the rate the same at any frame rate: a mean of 8 s at
        // 60 frames a second is a chance of 1 in 480. An infinite mean gives zero, so an expert
        // takes no fright.
        bool takesFright = luck.Chance(frameSeconds / skill.SecondsBetweenFrights);
        secondsOfFright = takesFright ? FrightSeconds : secondsOfFright - frameSeconds;
        if (luck.Chance(frameSeconds / MisjudgementSeconds))
        {
            misjudgement = luck.Range(-skill.AimError, skill.AimError);
        }
    }

    private void Think()
    {
        var race = IngameCalculator.Instance;
        road.WantsNearMisses = race.LevelCal.Mode is MODE_TYPE.TIME_TRIAL or MODE_TYPE.ENDLESS
            || (race.LevelCal.LevelType == LEVEL_TYPE.REACH_NEARMISS && !race.LevelCal.Medal);
        road.Look();
        // The highest possible cost lets the first line considered replace the empty one.
        best = (default, float.MaxValue);
        ConsiderStraightLines(brakes: false);
        // Weaves number well over a thousand against some 120 straight lines, so they are tried
        // only when the best straight line costs more than braking itself would add.
        if (best.Cost > BrakingCost)
        {
            ConsiderWeaves();
            ConsiderStraightLines(brakes: true);
        }
    }

    private void ConsiderStraightLines(bool brakes)
    {
        // The present aim goes first because Consider replaces the best only for a strictly lower
        // cost, so a tie keeps the bike on its course. It may also lie between the grid's steps.
        Consider(Line.To(aimX, brakes));
        for (float x = -OutermostX; x <= OutermostX; x += FineSpacing)
        {
            Consider(Line.To(x, brakes));
        }
    }

    private void ConsiderWeaves()
    {
        for (float x = -OutermostX; x <= OutermostX; x += CoarseSpacing)
        {
            for (float thenX = -OutermostX; thenX <= OutermostX; thenX += CoarseSpacing)
            {
                foreach (float seconds in WeaveSeconds)
                {
                    Consider(new Line(x, seconds, thenX, Brakes: false));
                }
            }
        }
    }

    private void Consider(Line line)
    {
        bool isOncoming = line.ThenX < 0 && LevelController.Instance.botSpawn.roadType == ROAD_TYPE.TWO_LANE;
        // Both legs of a weave count as swerving: from an aim of 2 to -1 and back to 2 is 6 units,
        // which costs 2.4. The oncoming charge looks only at where the line ends.
        float cost = road.CostOf(line)
            + SwerveCost * (MathF.Abs(line.X - aimX) + MathF.Abs(line.ThenX - line.X))
            + (isOncoming ? OncomingCost : 0)
            + (line.Brakes ? BrakingCost : 0);
        best = cost < best.Cost ? (line, cost) : best;
    }
}
