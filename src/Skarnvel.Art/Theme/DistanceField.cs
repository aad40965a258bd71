using SkiaSharp;

namespace Skarnvel.Art.Theme;

/// <summary>The exact signed distance from each pixel's centre to an outline, measured on the outline itself.</summary>
internal sealed class DistanceField
{
    private const float FlatnessInPixels = 0.02f;

    private readonly int reach;
    private readonly float[] squaredDistances;
    private readonly bool[] inside;

    /// <param name="reach">How many pixels the field extends to either side of the outline.</param>
    public DistanceField(SKPath outline, int reach)
    {
        this.reach = reach;
        var bounds = SKRectI.Ceiling(outline.TightBounds, outwards: true);
        bounds.Inflate(reach, reach);
        Bounds = bounds;
        squaredDistances = new float[bounds.Width * bounds.Height];
        inside = new bool[squaredDistances.Length];
        Array.Fill(squaredDistances, reach * reach);

        // Contours that overlap would leave edges inside the ink.
        using var simple = outline.Simplify();
        Trace(simple ?? outline);
    }

    /// <summary>The pixels that the field covers, in the outline's own coordinates.</summary>
    public SKRectI Bounds { get; }

    /// <summary>0 at full reach outside, 128 on the outline and 255 at full reach inside.</summary>
    public byte Level(int column, int row)
    {
        int index = row * Bounds.Width + column;
        float distance = MathF.Sqrt(squaredDistances[index]) / reach;
        return (byte)(128 + 127.5f * (inside[index] ? distance - 1e-4f : -distance));
    }

    private void Trace(SKPath path)
    {
        // Whole coordinates become the centres of pixels.
        var origin = new Vector2(Bounds.Left + 0.5f, Bounds.Top + 0.5f);
        var points = new SKPoint[4];
        Vector2 Point(int index) => new Vector2(points[index].X, points[index].Y) - origin;

        using var verbs = path.CreateIterator(forceClose: true);
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Line:
                    AddEdge(Point(0), Point(1));
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    // The cubic that matches the curve at its ends and its middle; exact for a quadratic.
                    float weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1;
                    float pull = 4 * weight / (3 * (1 + weight));
                    var (start, control, end) = (Point(0), Point(1), Point(2));
                    AddCurve(start, Vector2.Lerp(start, control, pull), Vector2.Lerp(end, control, pull), end);
                    break;
                case SKPathVerb.Cubic:
                    AddCurve(Point(0), Point(1), Point(2), Point(3));
                    break;
            }
        }
    }

    private void AddCurve(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float bend = MathF.Max((a - 2 * b + c).Length(), (b - 2 * c + d).Length());
        int steps = 1 + (int)MathF.Sqrt(0.75f * bend / FlatnessInPixels);
        var previous = a;
        for (int step = 1; step < steps; step++)
        {
            float t = (float)step / steps;
            float s = 1 - t;
            var next = s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d;
            AddEdge(previous, next);
            previous = next;
        }

        AddEdge(previous, d);
    }

    private void AddEdge(Vector2 from, Vector2 to)
    {
        int width = Bounds.Width;
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        int left = Math.Max(0, (int)min.X - reach);
        int right = Math.Min(width - 1, (int)max.X + reach);
        int bottom = Math.Min(Bounds.Height - 1, (int)max.Y + reach);
        var (alongX, alongY) = (to.X - from.X, to.Y - from.Y);
        float squaredLength = MathF.Max(alongX * alongX + alongY * alongY, 1e-12f);

        for (int row = Math.Max(0, (int)min.Y - reach); row <= bottom; row++)
        {
            float y = row - from.Y;
            for (int column = left; column <= right; column++)
            {
                float x = column - from.X;
                float t = Math.Clamp((x * alongX + y * alongY) / squaredLength, 0, 1);
                float offX = x - t * alongX;
                float offY = y - t * alongY;
                ref float nearest = ref squaredDistances[row * width + column];
                nearest = MathF.Min(nearest, offX * offX + offY * offY);
            }

            // A pixel is inside when an odd number of edges cross its row to the left of it.
            if (from.Y <= row != to.Y <= row)
            {
                for (int column = (int)(from.X + y / alongY * alongX) + 1; column < width; column++)
                {
                    inside[row * width + column] ^= true;
                }
            }
        }
    }
}
