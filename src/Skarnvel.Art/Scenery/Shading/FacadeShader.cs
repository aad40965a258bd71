/*
 * Turns plain walls into storeys of windows, with one unit of uv to a room. The hundreds of uv.y
 * choose the glazing: 0 is punched windows, 1 ribbon windows, 2 curtain wall, and 3 or more shops.
 * So uv.y 203.4 is curtain wall, 0.1 below the middle of its room. LandMaterials supplies params
 * for each time of day.
 */
namespace Skarnvel.Art.Scenery.Shading;

/// <summary>
/// Draws the windows of <see cref="Props.Facades"/>. Params are the sky that glass mirrors and the share of lit rooms.
/// </summary>
internal static class FacadeShader
{
    /// <summary>
    /// The helper inside returns how much of a pixel a rectangle covers; once a pixel spans a whole
    /// room it gives the rectangle's share of the area, 0.46 * 0.54 for a punched window, so far
    /// walls do not flicker. The 0.002 in blur prevents division by zero. A room is lit if its hash
    /// is at most params.w, so at 0.46 a hash of 0.3 shines and 0.6 mirrors the sky. Shops glow by
    /// 0.42 even at 0. Bars, furniture and shelf boards fade out as blur.x nears 1/9. The street's
    /// wash ends about 18 above the ground.
    /// </summary>
    public static SurfaceShader Windows { get; } = new("Windows", """
        float inside(vec2 offset, vec2 halfSize, vec2 blur)
        {
            vec2 cover = mix(clamp((halfSize - abs(offset)) / blur + 0.5, 0.0, 1.0), halfSize * 2.0, min(blur, 1.0));
            return cover.x * cover.y;
        }

        void surface(inout Surface s)
        {
            vec2 room = floor(s.uv), at = s.uv - room - 0.5, blur = fwidth(s.uv) + 0.002;
            float glazing = floor(s.uv.y * 0.01);
            float punched = step(glazing, 0.5), curtain = float(glazing == 2.0), shop = step(2.5, glazing);
            vec2 size = punched > 0.0 ? vec2(0.23, 0.27) : curtain > 0.0 ? vec2(0.47, 0.41)
                : shop > 0.0 ? vec2(0.42, 0.36) : vec2(0.47, 0.24);
            float pane = inside(at, size, blur);
            float surround = inside(at + vec2(0.0, 0.01), size + vec2(0.05, 0.055), blur) * punched;
            float sharp = max(1.0 - blur.x * 9.0, 0.0);
            pane *= 1.0 - 0.75 * sharp * (1.0 - curtain)
                * step(min(abs(at.x), abs(at.y - size.y * 0.4)), 0.012 + blur.x * 0.3);

            float chance = hash(room), mood = fract(chance * 37.0);
            float lintel = 1.0 - 0.55 * smoothstep(size.y - 0.14, size.y - 0.04, at.y) * (1.0 - curtain);
            float sheen = abs(fract((s.uv.x + s.uv.y * 0.7) * 0.07) - 0.5) * 2.0;
            vec3 glass = mix(vec3(0.015, 0.02, 0.03), s.albedo * 0.55, curtain);
            vec3 mirrored = params.rgb * (0.12 + 0.22 * mood + 0.5 * sheen * sheen) * lintel;

            float lit = max(step(chance, params.w), shop * (0.42 + params.w * 1.1));
            vec3 lamp = mix(vec3(1.0, 0.52, 0.16), mood > 0.78 ? vec3(0.45, 0.75, 1.0) : vec3(1.0, 0.8, 0.45), mood);
            float furniture = step(at.y + size.y, hash(floor(s.uv * vec2(7.0, 1.0))) * size.y * 0.9);
            furniture *= sharp * (1.0 - shop);
            lamp *= (0.5 + 0.45 * fract(chance * 91.0) + at.y * 0.7) * (1.0 - 0.6 * furniture);

            // Shops show shelves of goods.
            vec2 shelf = s.uv * vec2(8.0, 5.0);
            float item = hash(floor(shelf));
            vec3 goods = vec3(0.5, 0.4, 0.34) + 0.24 * cos(item * 40.0 + vec3(0.0, 0.9, 1.8));
            float stocked = inside(
                fract(shelf) - vec2(0.5, item * 0.35), vec2(0.38, item * 0.35), blur * vec2(8.0, 5.0));
            float board = step(fract(shelf.y), 0.12) * sharp;
            vec3 display = vec3(0.85, 0.5, 0.22) * (0.45 + at.y + 0.3 * mood);
            lamp = mix(
                lamp, mix(display, goods * goods * (0.8 - board * 0.7), max(stocked, board) * step(at.y, 0.1)), shop);

            // The street's own lights wash the lowest storeys.
            vec3 wall = mix(s.albedo * (1.0 - 0.5 * curtain), vec3(0.75, 0.72, 0.65), surround);
            vec3 wash = wall * vec3(0.3, 0.15, 0.16) * params.w * max(1.0 - s.local.y * 0.055, 0.0);
            s.albedo = mix(wall, glass, pane);
            s.emission = mix(wash, mix(mirrored, lamp, lit), pane);
        }
        """);
}
