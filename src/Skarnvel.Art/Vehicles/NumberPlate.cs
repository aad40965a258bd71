using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Vehicles;

/// <summary>A number plate in metres, facing -z. Its characters are bars, so it needs no texture.</summary>
internal static class NumberPlate
{
    /// <summary>The letters and figures that <see cref="Characters"/> can draw.</summary>
    public const string Letters = "ACEFHLPU", Figures = "23456789";

    private const float Width = 0.5f, Height = 0.12f, Pitch = 0.06f, Stroke = 0.011f;
    private const float HalfX = 0.016f, HalfY = 0.034f;

    public static Geometry Build(string number, Detail detail) => Blank(detail).Add(detail.IsHigh ? Characters(number) : new());

    /// <summary>The plate without its number, which traffic wears apart so that each vehicle can have its own.</summary>
    public static Geometry Blank(Detail detail)
    {
        var plate = Quad(Width, Height).Paint(Finishes.Plastic(0xEDEBE0) with { Glow = 0.12f });
        if (detail.IsHigh)
        {
            plate.Add(
                Box(Width + 0.03f, Height + 0.03f, 0.06f).Paint(Finishes.Void).Move(0, 0, 0.034f),
                Quad(0.04f, Height).Paint(Finishes.Plastic(0x1E4BA8)).Move(0.02f - Width / 2, 0, -0.003f));
        }

        return plate;
    }

    /// <summary>Just in front of the plate's face.</summary>
    public static Geometry Characters(string number)
    {
        float start = 0.02f - Pitch * (number.Length - 1) / 2;
        return new Geometry(number.SelectMany((symbol, i) => Bars(symbol).Select(bar =>
            Bar(bar).Paint(Finishes.Void).Move(start + Pitch * i, 0, -0.003f))));
    }

    // Top, middle and bottom; L and R are whole sides, l and r their upper halves, p and q their lower halves.
    private static string Bars(char symbol) => symbol switch
    {
        'A' => "LRtm",
        'C' => "Ltb",
        'E' => "Ltmb",
        'F' => "Ltm",
        'H' => "LRm",
        'L' => "Lb",
        'P' => "Lrtm",
        'U' => "LRb",
        '2' => "trmpb",
        '3' => "Rtmb",
        '4' => "Rlm",
        '5' => "tlmqb",
        '6' => "Ltmqb",
        '7' => "Rt",
        '8' => "LRtmb",
        '9' => "Rtlmb",
        _ => "",
    };

    private static Geometry Bar(char bar)
    {
        if (bar is 't' or 'm' or 'b')
        {
            return Quad(HalfX * 2 + Stroke, Stroke).Move(0, HalfY * "bmt".IndexOf(bar) - HalfY, 0);
        }

        float x = bar is 'L' or 'l' or 'p' ? -HalfX : HalfX;
        float bottom = bar is 'l' or 'r' ? 0 : -HalfY, top = bar is 'p' or 'q' ? 0 : HalfY;
        return Quad(Stroke, top - bottom).Move(x, (top + bottom) / 2, 0);
    }
}
