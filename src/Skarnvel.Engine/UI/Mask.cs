namespace Skarnvel.Engine.UI;

/// <summary>Keeps the drawing and the pointer of a widget's children within its rectangle.</summary>
public sealed class Mask : Component;
