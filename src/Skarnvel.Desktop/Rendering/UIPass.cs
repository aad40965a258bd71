using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>Draws a frame's UI over whatever the target holds.</summary>
internal sealed unsafe class UIPass(GpuResources resources)
{
    private readonly QuadBuffer<UIVertex> quads =
        new(VertexField.Float2, VertexField.Float2, VertexField.Bytes4, VertexField.Float2);

    private readonly UIBatchMerger merger = new();

    /// <summary>
    /// Sends the pictures and glyphs that are new or have changed, and those kept ready, before the frame's first
    /// pass: one sent in the middle of a pass makes a software renderer shade all that was drawn before it first. A
    /// picture kept ready that is still being painted waits for a later frame.
    /// </summary>
    public void SendAhead(UIDrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is PixelTexture pixels)
            {
                resources.Send(pixels, mipmaps: !IsText(list.Vertices, batch));
            }
        }

        foreach (var texture in list.KeptReady)
        {
            if (texture is PixelTexture { IsPainted: true } pixels)
            {
                resources.Send(pixels);
            }
        }
    }

    /// <param name="newPictures">How many scene textures may be made now; the rest stay blank for this frame.</param>
    public void Draw(UIDrawList list, RenderTarget target, int newPictures)
    {
        foreach (var batch in list.Batches)
        {
            if (!resources.IsReady(batch.Texture) && newPictures-- > 0)
            {
                resources.Prepare(batch.Texture);
            }
        }

        merger.Merge(list);
        quads.Clear();
        quads.AddRange(merger.Vertices);
        quads.Upload();
        target.Bind();
        GpuState.BeginPass(testDepth: false, writeDepth: false, blend: true);
        Gl.Enable(Gl.ScissorTest);
        var screen = new Rect(Vector2.Zero, new Vector2(target.Width, target.Height));
        var matrix = Matrix4x4.CreateOrthographicOffCenter(0, target.Width, 0, target.Height, -1, 1);
        foreach (var batch in merger.Batches)
        {
            var clip = batch.Clip.Intersect(screen);
            if (clip.IsEmpty || !resources.IsReady(batch.Texture))
            {
                continue;
            }

            var features = ShaderFeatures.None;
            if (batch.Texture is { } texture)
            {
                bool isText = IsText(merger.Vertices, batch);
                features = isText ? ShaderFeatures.Glyphs : ShaderFeatures.Pictures;
                resources.Bind(texture, mipmaps: !isText);
            }

            Vector2 corner = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - corner;
            Gl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
            resources.Shaders.Get("Flat", features).Use(matrix.X, matrix.Y, matrix.Z, matrix.W);
            quads.Draw(batch.FirstQuad, batch.QuadCount);
        }
    }

    private static bool IsText(ReadOnlySpan<UIVertex> vertices, UIBatch batch) =>
        vertices[batch.FirstQuad * 4].Edge > 0;
}
