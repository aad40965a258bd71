namespace Skarnvel.Engine.Core;

/// <summary>The moments at which the world calls a component.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Update,
    Animate,
    AfterFrame,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
