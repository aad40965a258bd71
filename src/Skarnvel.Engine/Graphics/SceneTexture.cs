namespace Skarnvel.Engine.Graphics;

/// <summary>A picture that the renderer takes, once, of a detached tree: a card's bike, a map's view.</summary>
/// <param name="buildStage">
/// Makes the tree, with a <see cref="Camera"/> and an <see cref="Atmosphere"/> in it. Indoors, the background is clear.
/// </param>
public sealed class SceneTexture(int width, int height, Func<Node> buildStage) : Texture(width, height)
{
    public Node BuildStage() => buildStage();
}
