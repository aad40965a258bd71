// Changing lane, at the horn or of its own accord.
public sealed partial class BotController
{
    private const float timeChangeLane = 4;
    private const float distanceAutoTurn = 100;
    private const int PercentAutoturn = 16;

    public bool isTurnLeft;
    public bool isTurnRight;

    /// <summary>It will change lane, once in its life, when the bike comes near.</summary>
    public bool isChangeTurn;

    private (float From, float To, float Elapsed) turn;

    private bool IsTurning => isTurnLeft || isTurnRight;

    /// <summary>Tries one side, and the other if that is no good.</summary>
    public void AutoTurn()
    {
        bool left = Rng.Game.Chance(0.5f);
        Turn(left);
        Turn(!left);
    }

    public void LeftTurn() => Turn(left: true);

    public void RightTurn() => Turn(left: false);

    /// <summary>Where it will be across the road in some seconds, if nothing new happens.</summary>
    public float XAfter(float seconds) => IsTurning
        ? float.Lerp(turn.From, turn.To, Ease.InOutSine.At((turn.Elapsed + seconds) / timeChangeLane))
        : moveVector.X;

    private float NeighbourLane(bool left) => moveVector.X switch
    {
        Const.xLane2 => left ? Const.xLane1 : Const.xLane2,
        Const.xLane1 => !left ? Const.xLane2 : isOnTwoLaneRoad ? Const.xLane1 : -Const.xLane1,
        -Const.xLane1 => left ? -Const.xLane2 : Const.xLane1,
        -Const.xLane2 => left ? -Const.xLane2 : -Const.xLane1,
        _ => 0,
    };

    private void Turn(bool left)
    {
        float target = NeighbourLane(left);
        if (isOppoLane || IsTurning || target == moveVector.X
            || (left ? sensorController.LeftDetect() : sensorController.RightDetect()))
        {
            return;
        }

        (isTurnLeft, isTurnRight) = (left, !left);
        turn = (moveVector.X, target, 0);
        if (left)
        {
            lightController.StartLeftLight();
        }
        else
        {
            lightController.StartRightLight();
        }
    }

    // Stepped with the driving, so that it stands still in a pause and ends when the vehicle is pooled.
    private void ChangeLane(float dt)
    {
        if (!IsTurning)
        {
            return;
        }

        moveVector.X = XAfter(dt);
        turn.Elapsed += dt;
        if (turn.Elapsed >= timeChangeLane)
        {
            (moveVector.X, isTurnLeft, isTurnRight) = (turn.To, false, false);
            lightController.StopAllLight();
        }
    }
}
