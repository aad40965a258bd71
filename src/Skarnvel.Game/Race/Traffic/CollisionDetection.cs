/// <summary>A vehicle's body: it decides between a hit that the shield takes, a small hit and a crash.</summary>
public sealed class CollisionDetection : Component, IBikeCollidable
{
    /// <summary>The sine of the angle off the vehicle's axis beyond which a hit comes from the side.</summary>
    private const float SideHitShare = 0.5f;

    public BotController botController = null!;

    /// <summary>Until the first small hit of this trip.</summary>
    public bool isFirstHit = true;

    public void ResetDetect() => isFirstHit = true;

    public void OnCollide(Node collider)
    {
        var bike = botController.bikeController;
        if (!IngameCalculator.Instance.isCaluculate)
        {
            return;
        }

        if (bike.isActiveShield)
        {
            bike.isActiveShield = false;
        }
        else if (bike.carStatus != CarStatus.NORMAL)
        {
            return;
        }
        else if (bike.currentSpeed > IngameCalculator.speedCrash || botController.isOppoLane)
        {
            bike.OnCrash();
        }
        else
        {
            TakeSmallHit(bike, collider);
        }
    }

    private void TakeSmallHit(BikeController bike, Node collider)
    {
        SoundController.Instance.PlaySound(botController.isTruck ? Sound.HornCrash2 : Sound.HornCrash1);
        if (!isFirstHit)
        {
            bike.SetBikeHitsBot();
        }

        isFirstHit = false;
        CameraController.Instance.ShakeCam(isStrong: true);
        bike.ReduceSpeedHit();
        botController.StopMove();

        var toBike = (collider.Position - Node.Position).ToVector3();
        if (MathF.Abs(Vector3.Dot(toBike, Node.Right)) > SideHitShare * toBike.Length())
        {
            // On the bike, which outlasts the vehicle: a lock that died half-way would hold for good.
            bike.StartRoutine(bike.LockMoveX());
        }
    }
}
