/// <summary>Where the race is seen from.</summary>
public enum CameraMode
{
    TOP,
    BACK,
    FRONT,

    /// <summary>The rider's eyes: the one view that the game uses.</summary>
    HOOD,
    NONE,
}
