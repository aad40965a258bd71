using System.Collections.Immutable;

namespace Skarnvel.Engine.Scenes;

/// <summary>A set of root nodes that are loaded and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public ImmutableArray<Node> Roots { get; internal set; } = [];

    public bool IsLoaded { get; internal set; }

    internal bool IsPersistent { get; init; }
}
