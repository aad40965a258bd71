namespace Skarnvel.Engine.UI;

/// <summary>A component that can say how much room its widget needs.</summary>
internal interface IContentSize
{
    /// <param name="width">What there is to wrap within; infinite if the width is free.</param>
    Vector2 Measure(float width);
}
