/*
 * Builds the collectable things as small node trees: a spinner that holds the shape, a halo at the
 * same height, and a flat glowing ring at the origin. Each factory method passes a shape and a
 * colour to Build; Letter then hangs a transparent face on the spinner, so that it turns with the
 * token. Meshes and letter textures are cached for all models, while materials are made afresh for
 * each.
 */
using System.Collections.Concurrent;
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Theme;

namespace Skarnvel.Art.Pickups;

/// <summary>A detached pickup: a thing that hovers in a halo above its origin, over a ring on the road.</summary>
public sealed class PickupModel : Component
{
    public const float HoverHeight = 1.35f;

    private const int LetterPixels = 128;
    private const float HaloSize = 4.2f;

    /// <summary>
    /// Delegates to the same static method compare equal, so a method group finds its mesh again on
    /// every call. A lambda that captures variables would add a new entry each time.
    /// </summary>
    private static readonly ConcurrentDictionary<Func<Geometry>, Mesh> Meshes = new();
    private static readonly ConcurrentDictionary<char, Texture> Letters = new();

    /// <summary>The part to turn about y.</summary>
    public required Node Spinner { get; init; }

    /// <summary>What a letter shows: give its own material a <see cref="LetterTexture"/>.</summary>
    public MeshRenderer? LetterFace { get; private set; }

    public static PickupModel Cash() => Build("Cash", PickupShapes.Coin, 0xFFC83C);

    public static PickupModel Gold() => Build("Gold", PickupShapes.Gem, 0x48B8FF);

    public static PickupModel Shield() => Build("Shield", PickupShapes.Shield, 0x58E070);

    public static PickupModel Magnet() => Build("Magnet", PickupShapes.Magnet, 0xFF6A58);

    public static PickupModel Letter(char letter = 'a')
    {
        var model = Build("Letter", PickupShapes.Token, 0xB478FF);
        // Each letter has its own material, so a new texture on one leaves the others as they are.
        Material ink = new("Letter") { Blend = Blend.Transparent, Unlit = true, Texture = LetterTexture(letter) };
        model.LetterFace = model.Spinner.Add(
            new MeshRenderer(MeshOf(PickupShapes.LetterFaces), ink) { CastsShadow = false });
        return model;
    }

    /// <summary>Any letter, as a white capital.</summary>
    public static Texture LetterTexture(char letter) => Letters.GetOrAdd(char.ToUpperInvariant(letter), capital =>
        Painter.Texture(LetterPixels, LetterPixels, canvas => canvas.DrawCentred(
            capital.ToString(), LetterPixels * 0.48f, LetterPixels / 2f, LetterPixels, Painter.Fill(Color.White))));

    private static PickupModel Build(string name, Func<Geometry> shape, uint glow)
    {
        PickupModel model = new()
        {
            Spinner = new Node("Spinner").At(0, HoverHeight, 0).With(new MeshRenderer(MeshOf(shape), new("Pickup"))),
        };
        Material light = new("Pickup ring") { Color = Color.Hex(glow), Blend = Blend.Additive, Unlit = true };
        // Hangs beside the spinner, not under it, so it has to be raised by HoverHeight itself.
        GlowSprite halo = new(Color.Hex(glow, 0.8f), HaloSize)
        {
            Offset = new(0, HoverHeight, 0),
            IsBacklight = true,
            CarriesFrom = 120,
        };
        new Node(name).With(model, model.Spinner, halo, new MeshRenderer(MeshOf(Ring), light) { CastsShadow = false });
        return model;
    }

    private static Mesh MeshOf(Func<Geometry> shape) => Meshes.GetOrAdd(shape, build => build().ToMesh());

    private static Geometry Ring()
    {
        // Only corners at radius 1 get alpha 0.7; those at 1.12 and 0.4 get 0, so the glow fades
        // quickly outwards and slowly inwards.
        const float Radius = 1;
        return Shapes.Lathe([new(Radius + 0.12f, 0), new(Radius, 0), new(Radius - 0.6f, 0)], 24).Paint(corner =>
            new(Color.White.WithAlpha(MathF.Abs(corner.Position.Length() - Radius) < 0.01f ? 0.7f : 0)))
            .Move(0, 0.03f, 0);
    }
}
