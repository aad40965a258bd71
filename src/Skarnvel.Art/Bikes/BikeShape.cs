using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes;

/// <summary>A whole bike in millimetres, and where it wears its name, its decal and its key.</summary>
/// <param name="Flank">The bodywork that the name and the decal lie on.</param>
/// <param name="Head">The top of the steering head.</param>
/// <param name="Seat">Where a rider sits, holds on and rests the feet.</param>
internal sealed record BikeShape(Geometry Parts, Geometry Flank, Vector3 Head, Mark Name, Mark Decal, Seating Seat);

/// <summary>A rider's places on a bike; the grip and the footrest are the right ones.</summary>
/// <param name="Saddle">The top of the saddle under the rider's hips.</param>
/// <param name="Footrest">The top of the footrest under the ball of the foot.</param>
/// <param name="Grip">The middle of the grip.</param>
public readonly record struct Seating(Vector3 Saddle, Vector3 Footrest, Vector3 Grip);

/// <summary>A picture's place on the side of a bike. It is a third as high as it is wide.</summary>
/// <param name="Tilt">Degrees by which its front end rises.</param>
internal readonly record struct Mark(float Z, float Y, float Width, float Tilt = 0)
{
    public const float Aspect = 3;

    private const float Lift = 2.5f;

    /// <summary>The skin for the picture on both sides. Only lettering reads from left to right on each.</summary>
    public Geometry On(Geometry flank, bool isLettering)
    {
        Vector2 centre = new(Z, Y), along = Vectors.Polar(Tilt), up = new(-along.Y, along.X);
        Vector2 size = new(Width, Width / Aspect);
        Vector2[] outline = [.. Outlines.Rect(size.X, size.Y).Select(p => centre + along * p.X + up * p.Y)];
        var right = flank.Decal(View.Side, outline, Lift).Paint(Finishes.Plastic(0xFFFFFF, 0.6f)).MapUv(corner =>
        {
            var offset = View.Side.Flatten(corner.Position) - centre;
            return new Vector2(Vector2.Dot(offset, along), -Vector2.Dot(offset, up)) / size + new Vector2(0.5f);
        });
        var left = right.Copy().MirrorX();
        return right.Add(isLettering ? left.MapUv(corner => corner.Uv with { X = 1 - corner.Uv.X }) : left);
    }
}
