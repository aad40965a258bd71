namespace Skarnvel.Playtest.Gallery;

/// <summary>How the gallery's pictures are to be taken.</summary>
/// <param name="Quality">As the game draws at that level; null is a supersampled still.</param>
/// <param name="TimesFrames">Also prints how long a frame of each tree takes.</param>
internal sealed record GallerySettings(int Width, int Height, Quality? Quality, bool TimesFrames);
