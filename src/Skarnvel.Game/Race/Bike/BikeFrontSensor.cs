/// <summary>Finds the vehicle that the horn is meant for.</summary>
public sealed class BikeFrontSensor : Component
{
    private const float sensorRange = 40;

    private static readonly Vector3 BoxSize = new(2.95f, 1, 0.2f);

    public BotController? DetectBotFront() => World.Current.Physics
        .BoxCast(Node.Position, BoxSize, Node.Forward, sensorRange, Const.BotLayer, Node)
        ?.Trigger.Node.Parent?.Get<BotController>();
}
