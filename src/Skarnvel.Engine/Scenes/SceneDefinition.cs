namespace Skarnvel.Engine.Scenes;

/// <summary>How a scene is made.</summary>
/// <param name="Build">Wires the scene's detached roots, on the main thread.</param>
/// <param name="Prepare">Does the slow work first, on another thread: fills the caches of meshes and pictures.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Entity>> Build, Action? Prepare = null);
