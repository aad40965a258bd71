using Skarnvel.Art.Scenery.Building;

namespace Skarnvel.Art.Scenery;

/// <summary>The light, sky and haze of each place at each time of day.</summary>
internal static class Skies
{
    /// <summary>Traffic appears 300 ahead, and must be hidden there.</summary>
    public const float FogEnd = 300;

    public const float FogStart = 70;

    /// <param name="pull">How far the road is stretched, and with it the row of lamps.</param>
    public static Node Over(Place place, DayTime time, LampPosts? lamps, float pull)
    {
        var air = time switch { DayTime.Noon => Noon(place), DayTime.Sunset => Sunset(place), _ => Night(place) };
        (air.FogStart, air.FogEnd) = (FogStart, FogEnd);
        air.SunDirection = Vector3.Normalize(air.SunDirection);
        var sky = new Node("Sky").With(air);
        return lamps is null || time != DayTime.Night ? sky : sky.With(Pools(lamps, pull));
    }

    private static Atmosphere Noon(Place place) => place switch
    {
        Place.Desert => Air(new(0.55f, 0.8f, -0.25f), (0xFFF0D2, 2.6f), sky: (0x1F6FCF, 0xE6DCC8), light: (0x9FB2D2, 0xB08558), clouds: (0xFFFFFF, 0.14f)),
        Place.City => Air(new(-0.3f, 0.8f, -0.55f), (0xFFF4E2, 2.3f), sky: (0x3A7BD2, 0xCBDAEA), light: (0xB0C4E4, 0x8A867E), clouds: (0xFFFFFF, 0.33f)),
        Place.Winter => Air(new(-0.7f, 0.5f, -0.3f), (0xFFF2E0, 1.9f), sky: (0x3C7ACB, 0xD6E4F4), light: (0x9AB6E6, 0xB4C2DA), clouds: (0xF4F7FF, 0.5f)),
        _ => new Atmosphere(),
    };

    private static Atmosphere Sunset(Place place) => place switch
    {
        Place.Desert => Air(new(0.3f, 0.12f, 1), (0xFF9A4A, 3), sky: (0x4A3A86, 0xF79A56), light: (0xC49A9E, 0x9A6444), clouds: (0xFF8C66, 0.3f)),
        Place.City => Air(new(0.07f, 0.14f, 1), (0xFF9E70, 2.6f), sky: (0x3A3F94, 0xF0958C), light: (0xAE98C4, 0x80626A), clouds: (0xFFA898, 0.4f)),
        Place.Winter => Air(new(-0.55f, 0.17f, 1), (0xFFB088, 2.3f), sky: (0x4A5CA8, 0xF3BBB2), light: (0x9C9CD2, 0xAA96B4), clouds: (0xFFC4BC, 0.42f)),
        _ => Air(new(-0.33f, 0.17f, 1), (0xFFB866, 3.2f), sky: (0x3E62AE, 0xF8C48A), light: (0xB4AAB8, 0x82704E), clouds: (0xFFC79A, 0.42f)),
    };

    private static Atmosphere Night(Place place)
    {
        var air = place switch
        {
            Place.Desert => Air(new(0.42f, 0.26f, 1), (0xB4C4FF, 1.1f), sky: (0x080A28, 0x35305E), light: (0x565C90, 0x3A3040), clouds: (0x40406A, 0.06f)),
            Place.City => Air(new(0.08f, 0.3f, 1), (0xA8BCFF, 0.45f), sky: (0x0A0C2A, 0x44305E), light: (0x5A5486, 0x4A3C40), clouds: (0x55406E, 0.28f)),
            Place.Winter => Air(new(0.6f, 0.33f, 1), (0xA8C4FF, 0.55f), sky: (0x04102A, 0x1E3C5C), light: (0x3C5884, 0x384A6C), clouds: (0x30486A, 0.1f)),
            _ => Air(new(-0.4f, 0.28f, 1), (0xA8C0FF, 0.8f), sky: (0x070C24, 0x243862), light: (0x506494, 0x2E3440), clouds: (0x3A4668, 0.25f)),
        };
        air.Stars = place == Place.City ? 0.45f : 1;
        return air;
    }

    private static Atmosphere Air(
        Vector3 toSun,
        (uint Rgb, float Strength) sun,
        (uint Zenith, uint Horizon) sky,
        (uint Above, uint Below) light,
        (uint Rgb, float Cover) clouds) => new()
        {
            SunDirection = toSun,
            SunColor = Color.Hex(sun.Rgb),
            SunStrength = sun.Strength,
            Zenith = Color.Hex(sky.Zenith),
            Horizon = Color.Hex(sky.Horizon),
            SkyLight = Color.Hex(light.Above),
            GroundLight = Color.Hex(light.Below),
            CloudColor = Color.Hex(clouds.Rgb),
            CloudCover = clouds.Cover,
        };

    private static LampRow Pools(LampPosts lamps, float pull)
    {
        float spacing = lamps.Spacing * pull;
        return Node.For(new LampRow
        {
            Color = Color.Hex(lamps.Rgb),
            Spacing = spacing,
            HalfWidth = lamps.PostX - lamps.Overhang,
            Height = lamps.Height,
            Radius = MathF.Min(spacing / 2, 2 * lamps.Height),
            Stagger = 0.5f,
        }).At(0, 0, spacing / 2);
    }
}
