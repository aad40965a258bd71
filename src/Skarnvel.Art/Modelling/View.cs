namespace Skarnvel.Art.Modelling;

/// <summary>A direction from which an outline is drawn on a model.</summary>
/// <param name="Across">The model's axis that an outline's x runs along.</param>
/// <param name="Up">The model's axis that an outline's y runs along.</param>
/// <param name="Towards">Points from the model to whoever draws.</param>
public readonly record struct View(Vector3 Across, Vector3 Up, Vector3 Towards)
{
    /// <summary>From +x; outlines are (z, y).</summary>
    public static View Side => new(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);

    /// <summary>From +z; outlines are (x, y).</summary>
    public static View Front => new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    /// <summary>From -z; outlines are (x, y).</summary>
    public static View Rear => new(Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ);

    /// <summary>From above; outlines are (x, z).</summary>
    public static View Top => new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Across), Vector3.Dot(point, Up));

    public Vector3 Place(Vector2 point, float towards) => Across * point.X + Up * point.Y + Towards * towards;
}
