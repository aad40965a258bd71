/*
 * Holds a table of light, sky and cloud values for each place and time, and turns the chosen row
 * into an Atmosphere on a "Sky" node. Of picks the time, Noon, Sunset or Night picks the place,
 * and Air does the conversion. Night then adjusts stars and shadows on the result, which the other
 * two leave at their defaults. Over adds a row of lamps only when it is night and there are posts.
 */
using Skarnvel.Art.Scenery.Building;

namespace Skarnvel.Art.Scenery;

/// <summary>The light, sky and haze of each place at each time of day.</summary>
internal static class Skies
{
    /// <summary>Traffic appears 300 ahead, and must be hidden there.</summary>
    public const float FogEnd = 300;

    public const float FogStart = 70;

    /// <summary>Under a weaker moon its shadows are too faint to see, and not worth the map that draws them.</summary>
    private const float FaintestShadowingMoon = 1;

    /// <param name="pull">How far the road is stretched, and with it the row of lamps.</param>
    public static Node Over(Place place, DayTime time, LampPosts? lamps, float pull)
    {
        var sky = new Node("Sky").With(Of(place, time));
        return lamps is null || time != DayTime.Night ? sky : sky.With(Pools(lamps, pull));
    }

    /// <summary>
    /// A new DayTime without an arm here would get the night sky, yet no lamps, since Over tests
    /// for Night itself.
    /// </summary>
    public static Atmosphere Of(Place place, DayTime time) =>
        time switch { DayTime.Noon => Noon(place), DayTime.Sunset => Sunset(place), _ => Night(place) };

    /// <summary>
    /// The last arm serves Highway and any place without a row of its own. Values follow Air's
    /// order: direction, sun, sky, light from above and below, clouds.
    /// </summary>
    private static Atmosphere Noon(Place place) => place switch
    {
        Place.Desert => Air(
            new(0.42f, 0.75f, -0.5f), (0xFFF0D2, 2.5f), (0x1468CC, 0xE8DCC4), (0xAAB8D6, 0xC89A6C), (0xFFFFFF, 0.2f)),
        Place.City => Air(
            new(-0.3f, 0.7f, -0.65f), (0xFFF0D8, 2.3f), (0x2A72D4, 0xCBDDEE), (0xC4D2EA, 0xB8AC9C), (0xFFFFFF, 0.38f)),
        Place.Winter => Air(
            new(-0.62f, 0.52f, -0.55f), (0xFFF0D4, 2.3f), (0x2668C6, 0xD2E4F6), (0x9CBEEA, 0xBCCCE2),
            (0xFFFFFF, 0.42f)),
        _ => Air(
            new(-0.62f, 0.62f, -0.42f), (0xFFF1D6, 2.6f), (0x266CD2, 0xC2DCF0), (0xA8C2E6, 0x8A8C70),
            (0xFFFFFF, 0.43f)),
    };

    /// <summary>
    /// A small y against the other two puts the sun low: the desert's is about 6 degrees up,
    /// winter's about 18.
    /// </summary>
    private static Atmosphere Sunset(Place place) => place switch
    {
        Place.Desert => Air(
            new(0.04f, 0.1f, 1), (0xFF9A4A, 3.4f), (0x3A2C82, 0xFA9A50), (0xC0A0C4, 0xAC7462), (0xFF8C66, 0.34f)),
        Place.City => Air(
            new(-0.06f, 0.105f, 1), (0xFFA468, 3), (0x343C9C, 0xF89C86), (0xC4A8D0, 0xB88478), (0xFFA898, 0.4f)),
        Place.Winter => Air(
            new(-0.9f, 0.3f, -0.1f), (0xFFA070, 3.2f), (0x3C50A8, 0xF8BCAC), (0x9498D4, 0xB49CBC), (0xFFBCAC, 0.42f)),
        _ => Air(
            new(-0.2f, 0.15f, 1), (0xFFA440, 4.6f), (0x3A4CB4, 0xFFAC5C), (0xC4A4A8, 0xA87C48), (0xFFAA78, 0.46f)),
    };

    private static Atmosphere Night(Place place)
    {
        // The moon goes into the same fields as the sun, so its direction and strength also drive
        // the shadow test below.
        var air = place switch
        {
            Place.Desert => Air(
                new(0.42f, 0.25f, 1), (0xB0B8FF, 1.8f), (0x080A2C, 0x403A78), (0x5A68BC, 0x484068), (0x40406A, 0.06f)),
            Place.City => Air(
                new(-0.075f, 0.2f, 1), (0xA8BCFF, 0.45f), (0x0A0C2E, 0x54346E), (0x5E5A90, 0x584650),
                (0x5C4478, 0.28f)),
            Place.Winter => Air(
                new(0.9f, 0.55f, 0.1f), (0xA8C8FF, 0.6f), (0x04102A, 0x1E4464), (0x3C5C8C, 0x3C5074), (0x30486A, 0.1f)),
            _ => Air(
                new(-0.3f, 0.21f, 1), (0xA8C0FF, 0.55f), (0x050A22, 0x1A2A52), (0x40568E, 0x282E44), (0x34405E, 0.3f)),
        };
        air.Stars = place == Place.City ? 0.45f : 1;
        // Only the desert's moon, at 1.8, passes; 0.45, 0.6 and 0.55 lose their shadows. A
        // strength of exactly 1 would keep them.
        if (air.SunStrength < FaintestShadowingMoon)
        {
            air.ShadowDistance = 0;
        }

        return air;
    }

    /// <summary>
    /// The direction is normalised here, so rows may give rough proportions, but never a zero
    /// vector.
    /// </summary>
    private static Atmosphere Air(
        Vector3 toSun,
        (uint Rgb, float Strength) sun,
        (uint Zenith, uint Horizon) sky,
        (uint Above, uint Below) light,
        (uint Rgb, float Cover) clouds) => new()
        {
            FogStart = FogStart,
            FogEnd = FogEnd,
            SunDirection = Vector3.Normalize(toSun),
            SunColor = Color.Hex(sun.Rgb),
            SunStrength = sun.Strength,
            Zenith = Color.Hex(sky.Zenith),
            Horizon = Color.Hex(sky.Horizon),
            SkyLight = Color.Hex(light.Above),
            GroundLight = Color.Hex(light.Below),
            CloudColor = Color.Hex(clouds.Rgb),
            CloudCover = clouds.Cover,
        };

    /// <summary>
    /// HalfWidth is where the lamp heads hang, the post's x less its overhang. Capping the radius
    /// at half the spacing lets neighbouring pools along a row touch but not overlap: with height 8
    /// the radius is 13.6 at spacing 40, but 10 at spacing 20.
    /// </summary>
    private static LampRow Pools(LampPosts lamps, float pull)
    {
        // The stretched spacing also feeds the radius and the starting offset, so all three follow
        // the road's pull together.
        float spacing = lamps.Spacing * pull;
        return Node.For(new LampRow
        {
            Color = Color.Hex(lamps.Rgb),
            Spacing = spacing,
            HalfWidth = lamps.PostX - lamps.Overhang,
            Height = lamps.Height,
            Intensity = lamps.Intensity,
            Radius = MathF.Min(spacing / 2, 1.7f * lamps.Height),
            Stagger = 0.5f,
        }).At(0, 0, spacing / 2);
    }
}
