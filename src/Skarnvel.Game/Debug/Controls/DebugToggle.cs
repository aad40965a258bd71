namespace ZR_Library.Common;

/// <summary>Removes its object, and all below it, unless the set-up allows the testers' tools.</summary>
public sealed class DebugToggle : Component
{
    protected override void OnCreate()
    {
        if (!ZR_SETUP.Ins.IsHack)
        {
            Node.Destroy();
        }
    }
}
