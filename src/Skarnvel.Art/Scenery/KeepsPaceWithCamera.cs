namespace Skarnvel.Art.Scenery;

/// <summary>Travels down the road with the camera, so that it never comes nearer.</summary>
internal sealed class KeepsPaceWithCamera : Component
{
    private Camera? camera;

    protected override void OnAfterFrame()
    {
        if (!camera.Exists() || !camera.IsActiveAndEnabled)
        {
            camera = Camera.Main;
        }

        if (camera.Exists())
        {
            Node.Position = new(0, 0, camera.Node.Position.Z);
        }
    }
}
