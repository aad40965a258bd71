using System.Collections.Concurrent;
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>A pair of gloves on show.</summary>
public static class GloveModel
{
    private const int PicturePixels = 384;

    private static readonly ConcurrentDictionary<int, Sprite> Pictures = new();

    /// <summary>The ids run from 1 to this.</summary>
    public static int Count => GloveStyle.Count;

    /// <summary>About 1 tall and 1.2 wide, centred on the origin, fingers up and backs towards -z.</summary>
    public static Node Build(int id) => new Node("Gloves").With(Baking.Renderer(Baking.Shared(("Pair", id), () =>
    {
        var style = GloveStyle.Of(id);
        return GloveShapes.Hand(style, Detail.High, isOpen: true)
            .Add(
                GloveShapes.Fingers(style, Detail.High, GloveShapes.Open, GloveShapes.Open, splayDegrees: 7),
                GloveShapes.Cuff(style, Detail.High).Rotate(0, 180, 0).Move(GloveShapes.Wrist))
            .Move(0, -0.02f, 0.04f).Rotate(-90, 0, 0).Rotate(0, -14, -10).Move(0.078f, 0, 0).BothSides().Scale(4);
    })));

    public static Sprite Picture(int id)
    {
        // The picture is drawn when first shown; an id without gloves is refused here, where it is asked for.
        _ = GloveStyle.Of(id);
        return Pictures.GetOrAdd(id, _ => new(new SceneTexture(
            PicturePixels,
            PicturePixels,
            () => new Node("Stage").With(
                Build(id),
                Node.For(new Camera { FieldOfView = 25 }).At(0, 0, -3.2),
                new Atmosphere { Indoors = true, SunDirection = Vector3.Normalize(new(-0.5f, 0.6f, -0.7f)) }))));
    }
}
