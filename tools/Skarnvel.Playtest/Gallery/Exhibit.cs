namespace Skarnvel.Playtest.Gallery;

/// <summary>One file of the gallery.</summary>
/// <param name="Write">Writes it to the given path.</param>
internal sealed record Exhibit(string FileName, Action<string, GallerySettings> Write)
{
    /// <summary>
    /// Written only when a filter asks for it: a close-up or another angle, for whoever works on the art.
    /// </summary>
    public bool IsStudy { get; init; }

    /// <summary>
    /// A picture of a detached tree that holds a <see cref="Camera"/> and an <see cref="Atmosphere"/>.
    /// </summary>
    public static Exhibit Tree(string name, Func<Node> build) => new($"{name}.png", (path, settings) =>
    {
        var (tree, photographer) = (build(), Pictures.Photographer);
        var picture = settings.Quality is { } quality
            ? photographer.Shoot(tree, settings.Width, settings.Height, quality)
            : photographer.ShootStill(tree, settings.Width, settings.Height);
        Pictures.Save(picture, path);
        Console.Write($"  {photographer.TriangleCount} triangles");
        if (settings.TimesFrames)
        {
            var frame = photographer.TimeFrame(tree, settings.Quality ?? Quality.High);
            Console.Write($", {frame.TotalMilliseconds:F1} ms");
        }
    });

    /// <summary>
    /// A model seen from <paramref name="eye"/>, under a clear noon unless another atmosphere is given.
    /// </summary>
    public static Exhibit Model(
        string name,
        Func<Node> build,
        Vector3 eye,
        Vector3 target,
        float fieldOfView = 35,
        Func<Atmosphere>? air = null) =>
        Tree(name, () =>
        {
            var camera = Node.For(new Camera { FieldOfView = fieldOfView }).At(eye);
            camera.Node.LookAt(target);
            return new Node(name).With(build(), camera, air?.Invoke() ?? new Atmosphere());
        });

    /// <summary>A texture at its own size, as the UI would get it.</summary>
    public static Exhibit Picture(string name, Func<Texture> get) => new($"{name}.png", (path, _) =>
    {
        var texture = get();
        var picture = texture is SceneTexture scene
            ? Pictures.Photographer.ShootStill(scene.BuildStage(), scene.Width, scene.Height, cutOut: true)
            : (PixelTexture)texture;
        Pictures.Save(picture, path);
    });
}
