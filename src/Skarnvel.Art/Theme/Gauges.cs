using SkiaSharp;

namespace Skarnvel.Art.Theme;

/// <summary>The round read-outs of the HUD. They share one square, so they stack.</summary>
public static class Gauges
{
    private const float Size = 240;
    private const float Middle = Size / 2;
    private const float SweepDegrees = 230;
    private const float RedDegrees = 35;

    /// <summary>Thin glass with a scale that sweeps 230° over the top and ends in red.</summary>
    public static Sprite Speedometer { get; } = Painter.Sprite(Size, Size, canvas =>
    {
        const int Ticks = 20;
        canvas.DrawCircle(Middle, Middle, Middle - 8, Painter.Fill(Palette.Smoke));
        DrawArc(canvas, 104, -SweepDegrees / 2, SweepDegrees, Painter.Stroke(Palette.Stone, 3));
        DrawArc(canvas, 103, SweepDegrees / 2 - RedDegrees, RedDegrees, Painter.Stroke(Palette.Bad, 6));
        for (int tick = 0; tick <= Ticks; tick++)
        {
            bool major = tick % 2 == 0;
            canvas.At(Middle, Middle, 1, SweepDegrees * (tick / (float)Ticks - 0.5f), turned => turned.DrawLine(
                0, -97, 0, major ? -85 : -91, Painter.Stroke(major ? Palette.Text : Palette.Stone, major ? 3 : 2)));
        }
    });

    /// <summary>Points straight up from the rim inwards, and leaves the middle to the figure.</summary>
    public static Sprite Needle { get; } = Painter.Sprite(Size, Size, canvas =>
        canvas.Draw($"M{Middle} 10L{Middle + 7} 62H{Middle - 7}Z", Painter.Fill(Palette.Accent)));

    /// <summary>A white glow round the rim, to tint.</summary>
    public static Sprite Halo { get; } = Painter.Sprite(Size, Size, canvas =>
        canvas.DrawCircle(Middle, Middle, Middle - 9, Painter.Stroke(Color.White, 5).Blurred(2)));

    /// <summary>A heavy white arc over the top, for a bar that fills round a button.</summary>
    public static Sprite Arc { get; } = Painter.Sprite(Size, Size, canvas =>
        DrawArc(canvas, Middle - 9, -SweepDegrees / 2 + 5, SweepDegrees - 10, Painter.Stroke(Color.White, 15)));

    private static void DrawArc(SKCanvas canvas, float radius, float fromUp, float sweep, SKPaint paint)
    {
        var oval = new SKRect(Middle - radius, Middle - radius, Middle + radius, Middle + radius);
        canvas.DrawArc(oval, fromUp - 90, sweep, false, paint);
    }
}
