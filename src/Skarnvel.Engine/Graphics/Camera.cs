namespace Skarnvel.Engine.Graphics;

/// <summary>The eye: it looks along its node's +z. Without an enabled one, only the UI is drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is seen through.</summary>
    public static Camera? Main => World.Current.Scenes.Find<Camera>();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view; above 0 the camera has no perspective.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 2000;
}
