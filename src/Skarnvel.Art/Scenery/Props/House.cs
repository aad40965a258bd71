using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>The parts that country buildings share. A house stands on the origin with its gable towards -z.</summary>
internal readonly record struct House(float Width, float Depth, float Eaves, float Ridge)
{
    private const float Footing = 2;

    public Geometry Walls(Surface surface) =>
        Extrude(Outlines.Symmetric(new(Width / 2, -Footing), new(Width / 2, Eaves), new(0, Ridge)), Depth).Flat()
            .Paint(surface);

    /// <summary>Two slopes, which may be lifted to lie on another roof as snow does.</summary>
    public Geometry Roof(Surface surface, float overhang, float thickness, float lift = 0)
    {
        float edge = Width / 2 + overhang, low = Eaves - overhang * (Ridge - Eaves) / (Width / 2);
        Vector2[] slope = [new(0, Ridge), new(edge, low), new(edge - thickness * 0.3f, low + thickness),
            new(0, Ridge + thickness)];
        return Extrude(slope, Depth + overhang * 2).Flat().BothSides().Move(0, lift, 0).Paint(surface);
    }

    /// <summary>The shadow lines between courses of logs.</summary>
    public Geometry Courses(Surface surface) => Block(new(0, 0.6f, 0), Width + 0.06f, 0.1f, Depth + 0.06f, surface)
        .RemoveFaces(face => MathF.Abs(face.Normal.Y) > 0.5f).Repeat((int)(Eaves / 0.6f), new Vector3(0, 0.6f, 0));

    /// <summary>A row of windows at one height, on the gable and on both sides.</summary>
    public Geometry Windows(float y, int onGable, int onSide, uint frameRgb)
    {
        Geometry Row(int count, float wall, float away) => Window(frameRgb)
            .Repeat(count, (window, i) => window.Move(wall * ((i + 0.5f) / count - 0.5f), y, -away / 2));
        return Row(onGable, Width, Depth).Add(Row(onSide, Depth, Width).Rotate(0, 90, 0).BothSides());
    }

    private static Geometry Window(uint frameRgb) => new(
        Quad(1.6f, 1.7f).Move(0, 0, -0.06f).Paint(Matte(frameRgb)),
        Quad(0.56f, 1.35f).Move(0.33f, 0, -0.12f).BothSides().Paint(Lit(0xC08E48)));
}
