/// <summary>The nitro's two flags. The bike and the camera heed them, but no control sets them yet.</summary>
public sealed class StateBike : Component
{
    public static bool isNitroActive;
    public static bool isNitroDown;

    public static StateBike Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
