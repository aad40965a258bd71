namespace Skarnvel.Playtest.Riding;

/// <summary>
/// A good rider. It watches the road and touches nothing but the player's keys: flat out, on the safest line, and
/// close to the traffic where the mission or the score asks for near misses.
/// </summary>
public sealed class Autopilot
{
    private const float ThinkSeconds = 0.1f;
    private const float OutermostX = 6;
    private const float FineSpacing = 0.1f;
    private const float CoarseSpacing = 0.6f;

    // Against the costs of the road: for each unit of a change of mind, for the oncoming half, and for braking.
    private const float SwerveCost = 0.4f;
    private const float OncomingCost = 1;
    private const float BrakingCost = 40;

    private static readonly float[] WeaveSeconds = [0.3f, 0.6f, 0.9f, 1.3f];

    private readonly BikeController bike = LevelController.Instance.bike;
    private readonly RoadAhead road = new(LevelController.Instance.bike);
    private (Line Line, float Cost) best;
    private float aimX = Const.xLane1;
    private float secondsSinceThought = ThinkSeconds;

    /// <summary>Lets go of every key.</summary>
    public static void LetGo() => Press(steer: 0, gas: false, brake: false);

    /// <summary>Sets the keys for the next frame.</summary>
    public void Ride(float frameSeconds)
    {
        if (secondsSinceThought >= ThinkSeconds)
        {
            Think();
            secondsSinceThought = 0;
        }

        secondsSinceThought += frameSeconds;
        aimX = best.Line.XAt(secondsSinceThought);
        Press(Steering.Of(bike).KeyTowards(aimX, frameSeconds), gas: !best.Line.Brakes, brake: best.Line.Brakes);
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

    private void Think()
    {
        var race = IngameCalculator.Instance;
        road.WantsNearMisses = race.LevelCal.Mode is MODE_TYPE.TIME_TRIAL or MODE_TYPE.ENDLESS
            || (race.LevelCal.LevelType == LEVEL_TYPE.REACH_NEARMISS && !race.isCompleteTask);
        road.Look();
        best = (default, float.MaxValue);
        ConsiderStraightLines(brakes: false);
        if (best.Cost > BrakingCost)
        {
            ConsiderWeaves();
            ConsiderStraightLines(brakes: true);
        }
    }

    private void ConsiderStraightLines(bool brakes)
    {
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
        float cost = road.CostOf(line)
            + SwerveCost * (MathF.Abs(line.X - aimX) + MathF.Abs(line.ThenX - line.X))
            + (isOncoming ? OncomingCost : 0)
            + (line.Brakes ? BrakingCost : 0);
        best = cost < best.Cost ? (line, cost) : best;
    }
}
