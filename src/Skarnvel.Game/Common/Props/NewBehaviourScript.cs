/// <summary>An empty component, kept for the objects that still carry it.</summary>
public sealed class NewBehaviourScript : Component
{
    protected override void OnStart()
    {
    }

    protected override void OnUpdate()
    {
    }
}
