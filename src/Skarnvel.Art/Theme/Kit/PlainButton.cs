namespace Skarnvel.Art.Theme;

/// <summary>Marks a button that should neither shrink nor click when pressed.</summary>
public sealed class PlainButton : Component;
