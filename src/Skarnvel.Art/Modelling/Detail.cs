namespace Skarnvel.Art.Modelling;

/// <summary>How finely a model is built, so that one description gives every level of detail.</summary>
public readonly record struct Detail(float Fineness)
{
    public static Detail High => new(1);

    public static Detail Medium => new(0.5f);

    public static Detail Low => new(0.25f);

    /// <summary>Whether small parts, such as bolts and shut lines, are worth their triangles.</summary>
    public bool IsHigh => Fineness > 0.75f;

    /// <summary>Whether only the silhouette and the main colours can be seen.</summary>
    public bool IsLow => Fineness < 0.375f;

    /// <summary>The sides of something round that has <paramref name="full"/> when seen from close.</summary>
    public int Sides(int full) => Math.Max(3, Steps(full));

    public int Steps(int full) => Math.Max(1, (int)(full * Fineness + 0.5f));

    public T Pick<T>(T high, T medium, T low) => IsHigh ? high : IsLow ? low : medium;
}
