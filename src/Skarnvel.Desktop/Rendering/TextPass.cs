/*
 * Draws each text of a stage as one quad per glyph, tested against the scene's depth without
 * writing to it. The outer Draw sets a matrix per text; the inner one walks the runes twice, to
 * place the pen and then to gather quads. Flush draws and empties the shared buffer whenever the
 * atlas changes and at the text's end, so no quad meets the next text's matrix.
 */
using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>Draws a stage's <see cref="Text3D"/>s.</summary>
internal sealed unsafe class TextPass(GpuResources resources)
{
    private static readonly Vector2 PlainOutline = new(0.5f, 0);

    private readonly QuadBuffer<Corner> quads =
        new(VertexField.Float2, VertexField.Float2, VertexField.Bytes4, VertexField.Float2);

    public void Draw(Stage stage, in Viewpoint view)
    {
        GpuState.BeginPass(testDepth: true, writeDepth: false, blend: true);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pulls depths nearer to the eye, so that text lying flush on a surface passes the depth
        // test.
        Gl.PolygonOffset(-1, -2);
        foreach (var (text, pose) in stage.Texts)
        {
            var matrix = Matrix4x4.CreateScale(text.Size) * pose.RelativeTo(view.Origin) * view.Matrix;
            resources.Shaders.Get("Flat", ShaderFeatures.Glyphs).Use(matrix.X, matrix.Y, matrix.Z, matrix.W);
            Draw(text);
        }
    }

    private void Draw(Text3D text)
    {
        var pen = new Vector2(0, -text.Font.CapHeight / 2);
        foreach (var rune in text.Text.EnumerateRunes())
        {
            // Alignment is the share of the width left of the origin: advances of 0.6 and 0.4 at
            // 0.5 start the pen at -0.5.
            pen.X -= text.Font.Advance(rune.Value) * text.Alignment;
        }

        Texture? atlas = null;
        foreach (var rune in text.Text.EnumerateRunes())
        {
            if (text.Font.GetGlyph(rune.Value) is { } glyph)
            {
                if (glyph.Atlas != atlas)
                {
                    Flush(atlas);
                    atlas = glyph.Atlas;
                }

                Add(glyph, pen, text.Color.Pack());
            }

            // A rune without a glyph draws nothing but still takes its width.
            pen.X += text.Font.Advance(rune.Value);
        }

        Flush(atlas);
    }

    private void Add(Glyph glyph, Vector2 pen, uint color)
    {
        // Y runs up but V is flipped: the lower left corner, At(0, 0), takes its V from
        // UvBottomRight.
        Corner At(float x, float y) => new(
            pen + Vector2.Lerp(glyph.Min, glyph.Max, new Vector2(x, y)),
            Vector2.Lerp(glyph.UvTopLeft, glyph.UvBottomRight, new Vector2(x, 1 - y)),
            color,
            PlainOutline);
        quads.Add(At(0, 0), At(1, 0), At(1, 1), At(0, 1));
    }

    private void Flush(Texture? atlas)
    {
        if (atlas is not null)
        {
            resources.Bind(atlas, mipmaps: false);
            quads.Upload();
            quads.Draw(0, quads.Count);
            quads.Clear();
        }
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Color, Vector2 Outline);
}
