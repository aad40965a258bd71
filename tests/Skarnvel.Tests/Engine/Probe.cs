/*
 * Gives tests a component that adds one word per hook call to a list the test owns, so that call
 * order can be compared as strings; the prefix tells apart probes that share a list.
 */
namespace Skarnvel.Tests.Engine;

/// <summary>Writes each of its hooks into a journal.</summary>
internal sealed class Probe(List<string> journal, string prefix = "") : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    private void Note(string hook) => journal.Add(prefix + hook);
}
