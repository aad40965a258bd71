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

    /// <summary>
    /// By <see cref="MeshRenderer.Layer"/>: how far off it is still drawn. 0, or no entry, is no limit.
    /// </summary>
    public float[] CullDistances { get; set; } = [];

    /// <summary>Whether meshes of a layer are left out at that distance.</summary>
    public bool Culls(int layer, float distance) =>
        layer < CullDistances.Length && CullDistances[layer] > 0 && distance > CullDistances[layer];

    /// <summary>Where a point in front of the camera is seen, in pixels from the bottom left of the window.</summary>
    public Vector2 WorldToScreen(Vec3d point)
    {
        var seen = Vector3.Transform((point - Node.Position).ToVector3(), Quaternion.Inverse(Node.Rotation));
        float halfHeight = OrthographicSize > 0
            ? OrthographicSize
            : seen.Z * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        Vector2 middle = World.Current.ScreenSize / 2;
        return middle + new Vector2(seen.X, seen.Y) * (middle.Y / halfHeight);
    }
}
