/// <summary>Gives a camera a cull distance for each layer; 0 leaves a layer to the far plane.</summary>
public sealed class CameraRenderManager : Component
{
    private const int LayerCount = 32;

    public Camera? m_camera;
    public List<float> camLength = new(LayerCount);

    protected override void OnStart()
    {
        if ((m_camera ??= Get<Camera>()) is not { } camera)
        {
            return;
        }

        var distances = new float[LayerCount];
        foreach (var (layer, distance) in camLength.Take(LayerCount).Index())
        {
            if (distance > 0)
            {
                distances[layer] = distance;
            }
        }

        camera.CullDistances = distances;
    }
}
