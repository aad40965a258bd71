namespace Skarnvel.Desktop.Rendering;

/// <summary>The box, seen from the sun, that the shadow map covers: the stretch just ahead of the camera.</summary>
internal readonly struct ShadowVolume
{
    private const float RadiusShare = 0.53f;
    private const float DepthInRadii = 3;

    public ShadowVolume(in Viewpoint view, Atmosphere atmosphere, int mapSize)
    {
        float radius = atmosphere.ShadowDistance * RadiusShare;
        MapSize = mapSize;
        TexelSize = 2 * radius / mapSize;

        // Moving by whole texels keeps the edges of shadows from crawling as the camera travels.
        var toWorld = Maths.LookRotation(-atmosphere.SunDirection);
        var toLight = Quaternion.Conjugate(toWorld);
        var ahead = Vector3.Transform(view.Forward * (atmosphere.ShadowDistance - radius), toLight);
        var centre = view.Origin.Rotated(toLight) + ahead;
        var excess = new Vector3((float)(centre.X % TexelSize), (float)(centre.Y % TexelSize), 0);
        Matrix = Matrix4x4.CreateFromQuaternion(toLight)
            * Matrix4x4.CreateTranslation(excess - ahead)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius * DepthInRadii));
    }

    private ShadowVolume(int mapSize, float texelSize, in Matrix4x4 matrix) =>
        (MapSize, TexelSize, Matrix) = (mapSize, texelSize, matrix);

    public int MapSize { get; }

    /// <summary>In world units.</summary>
    public float TexelSize { get; }

    /// <summary>From camera-relative positions to -1..1.</summary>
    public Matrix4x4 Matrix { get; }

    /// <summary>The same box, for positions relative to the camera after it moves by <paramref name="step"/>.</summary>
    public ShadowVolume Shifted(Vector3 step) =>
        new(MapSize, TexelSize, Matrix4x4.CreateTranslation(step) * Matrix);

    public bool Touches(in Bounds bounds)
    {
        var seen = bounds.Transformed(Matrix);
        var gap = Vector3.Abs(seen.Center) - seen.Reach;
        return gap.X < 1 && gap.Y < 1 && gap.Z < 1;
    }
}
