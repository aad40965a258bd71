/// <summary>The strip of air beside a vehicle. The node's name, "Left" or "Right", tells on which side.</summary>
public sealed class NearMissDetection : Component, IBikeCollidable
{
    public const string Left = "Left";
    public const string Right = "Right";

    public BotController bot = null!;

    public void OnCollide(Node collider)
    {
        if (bot.bikeController.currentSpeed + 1 < IngameCalculator.speedNearMiss)
        {
            return;
        }

        SoundController.Instance.PlaySound(Sound.NearMiss);
        bool vehicleIsOnTheRight = (Node.Name == Left) != bot.isOppoLane;
        IngameCalculator.Instance.NearMissAdd(vehicleIsOnTheRight ? 1 : -1);
    }
}
