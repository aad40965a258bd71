// The views from outside the rider's helmet, which the game does not offer.
public sealed partial class CameraController
{
    private bool IsChasing => mode is CameraMode.TOP or CameraMode.BACK;

    /// <summary>The throttle lets a chasing camera fall back, and the brake brings it closer.</summary>
    private void FollowPedals(float dt)
    {
        var (target, rate) = StateBike.isNitroActive ? (-1, 2)
            : InputController.isGasPressed ? (-0.5f, 1)
            : (InputController.isBrakePressed ? 0.5f : 0, 1);
        acceleration = Maths.Approach(acceleration, target, rate * dt);
    }

    /// <summary>A chasing view's position is counted from the bike.</summary>
    private (Vector3 Position, Quaternion Rotation) AimOtherView()
    {
        var (steering, lift) = (bikeController.steeringAngle, bikeController.frontLiftAngle);
        float lag = acceleration - lift / 2;
        return mode switch
        {
            CameraMode.TOP => (
                new(steering * 0.3f, 3, lag - 5),
                Maths.Euler(Math.Clamp(20 - bikeController.currentSpeed / 100, 10, 50), 0, steering * -3)),
            CameraMode.BACK => (new(steering * 0.1f, 2, lag - 3), Maths.Euler(10 - lift, 0, steering * -3)),
            CameraMode.FRONT => (Vector3.Zero, Maths.Euler(acceleration * 5, steering * 7, SteeringRoll)),
            _ => (targetPosition, targetRotation),
        };
    }

    private void Chase(Vector3 jitterDegrees, float dt)
    {
        Node.Position = bikeController.GetPosition() + (targetPosition + Sway() + shakePosition / 2);
        Node.Rotation = Maths.Approach(Node.Rotation, targetRotation, 20 * dt);
        Node.LocalEulerAngles += jitterDegrees / 2;
    }
}
