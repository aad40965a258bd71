/// <summary>Gives a camera a cull distance for each layer; 0 leaves a layer to the far plane.</summary>
public sealed class CameraRenderManager : Component
{
    public Camera? m_camera;
    public List<float> camLength = [];

    protected override void OnStart() => (m_camera ??= Get<Camera>())?.CullDistances = [.. camLength];
}
