using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>The kinds of window that the facade shader draws.</summary>
internal enum Glazing
{
    Punched,
    Ribbon,
    Curtain,
    Shop,
}

/// <summary>Walls for the facade shader: u counts bays, v counts storeys, and v's hundreds name the glazing.</summary>
internal static class Facades
{
    public const float Storey = 3.8f;

    private const float Bay = 3.2f;
    private const int RowsPerGlazing = 100;

    /// <summary>Four walls round the origin. The seed decides which windows are lit.</summary>
    public static Geometry Walls(float width, float depth, int storeys, Glazing glazing, uint rgb, int seed)
    {
        Geometry Wall(int turn)
        {
            var (length, away) = turn % 2 == 0 ? (width, depth) : (depth, width);
            float bays = MathF.Max(1, MathF.Round(length / (glazing == Glazing.Shop ? Bay * 1.4f : Bay)));
            return Quad(length, storeys * Storey)
                .MapUv(corner => new(
                    corner.Uv.X * bays + seed % 16 * 37 + turn * 11,
                    (1 - corner.Uv.Y) * storeys + (int)glazing * RowsPerGlazing + 1))
                .Move(0, storeys * Storey / 2, -away / 2).Rotate(0, turn * 90, 0);
        }

        return new Geometry(Enumerable.Range(0, 4).Select(Wall)).Paint(Matte(rgb));
    }
}
