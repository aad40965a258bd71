/*
 * Meshes a gloved right hand in pieces that a caller poses and joins. Hand and Fingers share one
 * space, with the knuckles near z = -0.006, and both take their finger roots from Knuckle. Cuff
 * and Sleeve start at their own origin and run along +z, so a caller turns them half round and
 * moves them to Wrist, as GloveModel does for the cuff. The pose arrives as bend angles for
 * Fingers and as isOpen for Hand, so the two have to be chosen to match.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>A gloved right hand round a grip that lies along x through the origin; the thumb is towards -x.</summary>
internal static class GloveShapes
{
    /// <summary>
    /// Lies between the first two stations of the back, at z = -0.1 and -0.082, so a cuff placed
    /// here overlaps the hand instead of butting against it.
    /// </summary>
    public static readonly Vector3 Wrist = new(0.012f, 0.016f, -0.088f);

    // How far each bone of a finger points below the horizontal, in degrees, from the knuckle outward.
    public static readonly Vector3 Wrapped = new(0, 88, 160);
    /// <summary>
    /// Angles are measured from the horizontal and not from the bone before, so here the second
    /// joint bends 46 degrees, from -4 to 42. A negative angle lifts the bone.
    /// </summary>
    public static readonly Vector3 OnLever = new(-4, 42, 92);
    public static readonly Vector3 Pulling = new(6, 80, 135);
    public static readonly Vector3 Open = new(-4, 8, 22);

    /// <summary>
    /// The pitch is twice the radius, so unscaled neighbours just touch where they leave the hand.
    /// </summary>
    private const float FingerPitch = 0.0232f, FingerRadius = 0.0116f;

    /// <summary>
    /// X, Y and Z are the bones from the knuckle outward, indexed in step with the bend vectors.
    /// </summary>
    private static readonly Vector3 BoneLengths = new(0.043f, 0.027f, 0.021f);
    private static readonly float[] FingerSizes = [0.98f, 1.04f, 0.98f, 0.86f];

    /// <summary>The back, the palm and the thumb.</summary>
    public static Geometry Hand(GloveStyle style, Detail detail, bool isOpen = false)
    {
        // The stations run from the wrist to z = -0.004. The knuckles lie a little behind that
        // last one, so the fingers start inside the hand.
        var back = Loft(
            [
                new Station(-0.1f, 0.044f, -0.002f, 0.032f, X: Wrist.X),
                new Station(-0.082f, 0.062f, -0.007f, 0.039f, X: 0.01f),
                new Station(-0.055f, 0.087f, -0.006f, 0.044f, 2.7f, X: 0.004f),
                new Station(-0.022f, 0.098f, 0.004f, 0.046f, 3.2f),
                new Station(-0.004f, 0.094f, 0.016f, 0.042f, 3.2f),
            ],
            sides: detail.Sides(18),
            steps: detail.Steps(2)).Paint(style.Hide);
        // The lift sets the stacking order: the dark border at 0.0005, the panel at 0.001 and the
        // chevrons at 0.0016. Patches that overlap need different lifts, or their surfaces
        // coincide.
        Geometry Patch(Surface surface, float lift, params Vector2[] outline) =>
            back.Decal(View.Top, outline, lift).Paint(surface);
        // Two arms mirrored about x = 0.006, with each tip 0.02 from it. The middle lies 0.01
        // behind the tips, so the chevron points to the wrist.
        Geometry Chevron(float z) => new(new[] { -0.014f, 0.026f }.Select(tip => Patch(
            style.Accent, 0.0016f,
            new(tip, z), new(0.006f, z - 0.01f), new(0.006f, z - 0.004f), new(tip, z + 0.006f))));

        Vector2[] panel = [new(-0.012f, -0.084f), new(0.03f, -0.084f), new(0.037f, -0.042f), new(-0.028f, -0.042f)];
        return new Geometry(
            back,
            Patch(style.Hide.Shaded(0.45f), 0.0005f, panel.Inset(-0.002f).Rounded(0.009f, 2)),
            Patch(style.Panel, 0.001f, panel.Rounded(0.008f, 2)),
            Chevron(-0.056f),
            Chevron(-0.067f),
            KnuckleGuard(style, detail),
            Thumb(style, detail, isOpen));
    }

    /// <summary>The first two fingers, which work the lever, may bend otherwise than the last two.</summary>
    public static Geometry Fingers(
        GloveStyle style, Detail detail, Vector3 firstTwo, Vector3 lastTwo, float splayDegrees = 3) =>
        new(Enumerable.Range(0, 4).Select(i => Finger(style, detail, i < 2 ? firstTwo : lastTwo)
            .Scale(FingerSizes[i]).Rotate(0, (i - 1.5f) * splayDegrees, 0).Move(Knuckle(i))));

    /// <summary>Runs from the wrist, at the origin, along +z towards the elbow.</summary>
    public static Geometry Cuff(GloveStyle style, Detail detail)
    {
        float length = CuffLength(style), mouth = style.IsGauntlet ? 0.043f : 0.038f;
        // Each point is a radius and a distance along the arm. The last one returns to the axis at
        // 0.03, inside the cuff, which makes the mouth hollow.
        Vector2[] profile =
        [
            new(0.022f, -0.014f), new(0.03f, -0.002f), new(0.0305f, 0.006f), new(0.034f, 0.007f), new(0.035f, 0.023f),
            new(0.032f, 0.024f), new(mouth, length - 0.007f), new(mouth + 0.001f, length), new(mouth - 0.004f, length),
            new(0, 0.03f),
        ];
        // Along numbers the strips between profile points: 2 to 4 are the raised ring, 6 and 7 the
        // lip, 8 the hollow. Adding a point to the profile shifts these numbers.
        var cuff = Lathe(profile, detail.Sides(16), patch => patch.Along switch
        {
            2 or 3 or 4 => style.Armour with { Gloss = 0.3f },
            6 or 7 => style.Accent,
            8 => Finishes.Void,
            _ => style.Hide,
        }).AlignY(Vector3.UnitZ).Scale(1.04f, 0.84f, 1);
        // A short cuff gets an empty range and so no ribs. The last rib lies at 0.064, which is
        // beyond the end of a 0.055 cuff.
        var ribs = Enumerable.Range(0, style.IsGauntlet ? 3 : 0).Select(i => cuff
            .Decal(View.Top, Outlines.RoundedRect(0.056f, 0.01f, 0.004f).Moved(0, 0.036f + 0.014f * i), 0.001f)
            .Paint(style.Panel));
        return new(cuff, new(ribs), Box(0.022f, 0.005f, 0.012f, 0.002f).Move(0, 0.029f, 0.015f).Paint(style.Accent));
    }

    /// <summary>Lies as the <see cref="Cuff"/> does, and reaches well out of any view.</summary>
    public static Geometry Sleeve(GloveStyle style, Detail detail)
    {
        // The sleeve's first 17 cm, where its creases are seen, in rings 12 mm apart when it is built finely.
        const int FullRings = 15;
        int rings = detail.Steps(FullRings);
        // The sleeve starts 10 mm inside the cuff. Stretch spreads fewer rings over the same 168
        // mm: 8 rings give 14 / 7 = 2, so they fall at 0, 2 and so on to 14. At least two rings
        // are needed, as one would divide by zero.
        float start = CuffLength(style) - 0.01f, stretch = (FullRings - 1f) / (rings - 1);
        // Ranges from -1 to 1 and repeats about each 42 mm along z, some three and a half full
        // rings. It drives both the bulges and the shading, so raised folds come out lighter than
        // hollows.
        static float Crease(Vector3 p) => MathF.Sin(p.Z * 150 + p.X * 55 + 2 * MathF.Sin(p.Y * 60));
        var profile = Enumerable.Range(0, rings).Select(i => i * stretch).Select(ring =>
            new Vector2(ring == 0 ? 0.026f : 0.031f + 0.0046f * MathF.Sqrt(ring), start + ring * 0.012f));
        var sleeve = Lathe([.. profile, new(0.056f, 0.42f), new(0, 0.45f)], detail.Sides(16)).AlignY(Vector3.UnitZ)
            .Deform(p => p + new Vector3(p.X, p.Y, 0) * 0.05f * Crease(p), 80).Scale(1, 0.88f, 1).Paint(style.Jacket);
        // Cut from the sleeve after it is creased, so that the stripe follows the folds, and added
        // before the shading so that it shares it.
        var stripe = sleeve.Decal(View.Top, Outlines.Rect(-0.012f, 0, -0.003f, 0.42f), 0.0006f).Paint(style.Panel);
        return sleeve.Add(stripe).Shade(corner => 0.92f + 0.14f * Crease(corner.Position));
    }

    /// <summary>
    /// Cuff ends at this length and Sleeve starts from it, which keeps the two overlapped for
    /// either kind of glove.
    /// </summary>
    private static float CuffLength(GloveStyle style) => style.IsGauntlet ? 0.085f : 0.055f;

    /// <summary>
    /// Takes 0 to 3, counted from the thumb's side. The arch peaks near finger 1 and drops away by
    /// the square of the distance: finger 3 is 1.8 from the middle, so its arch is 3.24 and its
    /// height 0.034 - 0.0058 = 0.0282.
    /// </summary>
    private static Vector3 Knuckle(int finger)
    {
        float fromMiddle = finger - 1.2f;
        float arch = fromMiddle * fromMiddle;
        return new((finger - 1.5f) * FingerPitch, 0.034f - 0.0018f * arch, -0.006f - 0.002f * arch);
    }

    private static Geometry KnuckleGuard(GloveStyle style, Detail detail)
    {
        int sides = detail.Sides(10);
        Vector3[] line = [.. Enumerable.Range(0, 4).Select(i => Knuckle(i) + new Vector3(0, 0.012f, -0.014f))];
        // One more point beyond each outer knuckle, a little lower, carries the band down over the
        // sides of the hand.
        Vector3[] path = [line[0] - new Vector3(0.01f, 0.004f, 0), .. line, line[3] + new Vector3(0.011f, -0.005f, 0)];
        // The Move and the first Paint come before Add, so they touch the studs alone; the darker
        // band stays 2 mm lower.
        return new Geometry(line.Select(place => Ellipsoid(0.0098f, 0.008f, 0.013f, sides).Move(place)))
            .Move(0, 0.002f, 0).Paint(style.Armour)
            .Add(Sweep(path, Outlines.Superellipse(0.03f, 0.012f, 2.6f, sides)).Paint(style.Armour.Shaded(0.6f)));
    }

    private static Geometry Finger(GloveStyle style, Detail detail, Vector3 bends)
    {
        Geometry finger = new();
        Vector3 joint = default;
        for (int bone = 0; bone < 3; bone++)
        {
            float length = BoneLengths[bone], radius = FingerRadius - 0.0007f * bone;
            // Each bone starts with the radius at which the last one ended, 0.0116, 0.0109 and
            // 0.0102, so the joints show no step.
            var part = TaperedCapsule(default, new(0, 0, length), radius, radius - 0.0007f, detail.Sides(10))
                .Paint(style.Hide);
            if (bone < 2)
            {
                // The result of Add is dropped here and below, so this relies on Add changing the
                // geometry in place. The pad joins before the bone is turned and so bends with it.
                part.Add(Ellipsoid(0.0072f, 0.005f, length * 0.3f, detail.Sides(8))
                    .Move(0, radius - 0.002f, length * 0.62f)
                    .Paint(bone == 0 ? style.Panel : style.Accent));
            }

            finger.Add(part.Rotate(bends[bone], 0, 0).Move(joint));
            // Walks to the end of this bone, where the next begins. With Wrapped, the first bone
            // ends at z = 0.043; the second, at 88 degrees, drops 0.027 and gains just 0.001 in z.
            var way = Vectors.Polar(-bends[bone]);
            joint += new Vector3(0, way.Y, way.X) * length;
        }

        // Dark flanks part each finger from the next.
        return finger.Shade(corner => 1 - 0.4f * corner.Normal.X * corner.Normal.X);
    }

    private static Geometry Thumb(GloveStyle style, Detail detail, bool isOpen)
    {
        int sides = detail.Sides(10);
        Vector3 root = new(-0.006f, 0.014f, -0.066f), knuckle = new(-0.045f, 0.012f, -0.042f);
        // The root and knuckle stay put; a closed thumb differs only in its last two points, which
        // drop below the grip.
        Vector3 joint = isOpen ? new(-0.066f, 0.012f, -0.018f) : new(-0.063f, -0.005f, -0.028f);
        Vector3 tip = isOpen ? new(-0.076f, 0.012f, 0.005f) : new(-0.056f, -0.027f, -0.011f);
        // The fourth capsule fills the web between the thumb and the first finger. The pad is
        // lifted off the axis before AlignZ, so that it ends up on the bone's surface.
        return new Geometry(
            TaperedCapsule(root, knuckle, 0.021f, 0.0155f, sides),
            TaperedCapsule(knuckle, joint, 0.015f, 0.0128f, sides),
            TaperedCapsule(joint, tip, 0.0128f, 0.011f, sides),
            TaperedCapsule(knuckle, Knuckle(0), 0.013f, 0.011f, detail.Sides(8))).Paint(style.Hide)
            .Add(Ellipsoid(0.008f, 0.005f, 0.012f, detail.Sides(8)).Move(0, 0.0115f, 0).AlignZ(joint - knuckle)
                .Move((knuckle + joint) / 2).Paint(style.Panel));
    }
}
