namespace Skarnvel.Engine.Graphics;

/// <summary>A texture held in memory: premultiplied RGBA bytes, top row first.</summary>
public sealed class PixelTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    private readonly Lazy<byte[]> pixels = new(paint);
    private int version;

    public byte[] Pixels => pixels.Value;

    /// <summary>False while <see cref="Pixels"/> would still have to be painted, or wait for a paint ahead.</summary>
    public bool IsPainted => pixels.IsValueCreated;

    /// <summary>
    /// Goes up when <see cref="Pixels"/> were written to, so that the renderer takes them again. A worker may write
    /// them while the renderer reads: once the renderer sees the new version, it also sees what was written before it.
    /// </summary>
    public int Version => Volatile.Read(ref version);

    public void MarkChanged() => Interlocked.Increment(ref version);

    /// <summary>
    /// Paints it on a worker now, so that the frame that first shows it does not wait for the paint. A paint that
    /// throws does so again where the pixels are read.
    /// </summary>
    public void PaintAhead()
    {
        if (!pixels.IsValueCreated)
        {
            Task.Run(() => _ = pixels.Value);
        }
    }

    /// <summary>The colour of one texel, counted from the top left; a place outside reads the nearest edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var texel = Pixels.AsSpan((Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4, 4);
        float alpha = texel[3];
        return alpha == 0 ? Color.Clear : new(texel[0] / alpha, texel[1] / alpha, texel[2] / alpha, alpha / 255);
    }
}
