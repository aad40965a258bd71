namespace Skarnvel.Art.Scenery.Building;

/// <summary>
/// Street lamps: one on the right at every multiple of the spacing, and on the left half way between.
/// </summary>
internal sealed record LampPosts(float Spacing, float PostX, float Overhang, float Height, uint Rgb, float Intensity);
