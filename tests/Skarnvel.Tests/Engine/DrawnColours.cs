namespace Skarnvel.Tests.Engine;

/// <summary>The colours in which a widget is drawn in a frame of the whole world.</summary>
internal static class DrawnColours
{
    /// <summary>What the frame draws with the widget shown, less what it draws with the widget faded out.</summary>
    public static List<Color> Of(Widget widget)
    {
        var ui = World.Current.UI;
        var shown = Quads(ui.Draw());
        var group = widget.GetOrAdd<WidgetGroup>();
        float alpha = group.Alpha;
        group.Alpha = 0;
        foreach (var quad in Quads(ui.Draw()))
        {
            shown.Remove(quad);
        }

        group.Alpha = alpha;
        return [.. shown.SelectMany(quad => quad.Split('|').Skip(1).Select(uint.Parse).Select(Unpack)).Distinct()];
    }

    /// <summary>Whether a colour is one that the look gives, within what packing it into bytes costs.</summary>
    public static bool IsIn(this Color color, Greying look)
    {
        var (dark, light) = (look.Dark, look.Light);
        float t = Maths.Clamp01((color.G - dark.G) / (light.G - dark.G));
        var expected = Color.Lerp(dark, light, t);
        const float Tolerance = 2.5f / 255;
        return MathF.Abs(color.R - expected.R) < Tolerance && MathF.Abs(color.G - expected.G) < Tolerance
            && MathF.Abs(color.B - expected.B) < Tolerance;
    }

    // A quad as its corners and its colours; the same quad drawn twice counts twice.
    private static List<string> Quads(UIDrawList list)
    {
        var quads = new List<string>();
        var vertices = list.Vertices;
        for (int i = 0; i + 3 < vertices.Length; i += 4)
        {
            var corners = vertices.Slice(i, 4).ToArray();
            string place = string.Join(';', corners.Select(corner => $"{corner.Position}{corner.Uv}"));
            quads.Add(string.Join('|', corners.Select(corner => $"{corner.Color}").Prepend(place)));
        }

        return quads;
    }

    private static Color Unpack(uint packed) => new(
        (packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);
}
