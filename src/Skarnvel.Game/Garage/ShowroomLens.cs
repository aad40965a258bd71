namespace Verrow;

/// <summary>Zooms its camera with the canvas, so that the bike stays clear of the menu in any window.</summary>
/// <param name="fieldOfView">Vertical, in degrees, in a window of the canvas's reference shape.</param>
public sealed class ShowroomLens(float fieldOfView) : Component
{
    protected override void OnAfterFrame()
    {
        float halfHeight = MathF.Tan(fieldOfView / 2 * Maths.ToRadians) * Canvas.Rect.Height / Canvas.ReferenceSize.Y;
        Require<Camera>().FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.ToDegrees;
    }
}
