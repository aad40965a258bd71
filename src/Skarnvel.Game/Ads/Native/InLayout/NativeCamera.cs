namespace ZR_Library.NET.Native_custom;

/// <summary>Registers the camera on its node as the one that native ads are seen through.</summary>
public sealed class NativeCamera : Component
{
    public static Camera? Cam { get; private set; }

    public static bool IsCamReady => Cam.Exists();

    protected override void OnCreate()
    {
        if (!IsCamReady)
        {
            Cam = Require<Camera>();
        }
    }
}
