/*
 * Builds one gloved hand that twists on its grip, squeezes its lever and trails a forearm. Build
 * makes the nodes, Wear then gives them meshes for a glove style and rests them through Pose, and
 * Pose moves them by twist and pull. Shapes are modelled for the right hand and mirrored by side,
 * which Build sets.
 */
namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>One hand on its grip, with its lever and its forearm.</summary>
internal sealed class RiderHand : Component
{
    /// <summary>The fingers are one mesh a pose, which is far cheaper to draw than a mesh a bone.</summary>
    private const int Poses = 7;
    /// <summary>
    /// A twist of 1 pitches the fist to -9 - 15 = -24 degrees.
    /// </summary>
    private const float RestDegrees = 9, TwistDegrees = 15, LeverDegrees = 10;

    /// <summary>Gloves are padded, and read better a little larger than life.</summary>
    private const float Bulk = 1.12f;

    /// <summary>
    /// Measured in the frame that the hand's own node sits in, so Pose has to bring it into the
    /// hand's frame.
    /// </summary>
    private static readonly Vector3 Elbow = new(0.41f, -0.01f, -0.38f);

    private int side;
    private (Mesh Fine, Mesh Coarse)[] poses = [];
    private Node fist = null!, lever = null!, forearm = null!;
    private MeshRenderer? fingers;

    /// <param name="side">1 for the right hand, -1 for the left.</param>
    public static RiderHand Build(CockpitDesign design, int side)
    {
        var lever = Baking.Shared(("Lever", side), () => Handlebars.Lever().OnSide(side));
        RiderHand rider = new()
        {
            side = side,
            fist = new Node("Fist").At(side * 0.007, 0, 0).Scaled(Bulk),
            forearm = new Node("Forearm").Scaled(Bulk),
        };
        rider.lever = new Node("Lever").At(rider.Sided(Handlebars.LeverPivot)).With(Baking.Renderer(lever));
        var angles = design.GripAngles * side;
        return Node.For(rider).At(rider.Sided(design.Grip)).Turned(0, angles.Y, angles.Z)
            .With(rider.fist, rider.forearm, rider.lever);
    }

    public void Wear(GloveStyle style)
    {
        var hand = Baking.Shared((style, side, "Hand"), detail => GloveShapes.Hand(style, detail).OnSide(side));
        var arm = Baking.Shared((style, side, "Arm"), detail =>
            GloveShapes.Cuff(style, detail).Add(GloveShapes.Sleeve(style, detail)).OnSide(side));
        poses = [.. Enumerable.Range(0, Poses).Select(pose => Baking.Shared((style, side, pose), detail =>
        {
            // Dividing by Poses - 1 makes the last pose the full squeeze: a pull of 0.5 picks pose
            // 3, baked at 3 / 6, halfway.
            var bends = Vector3.Lerp(GloveShapes.OnLever, GloveShapes.Pulling, pose / (Poses - 1f));
            return GloveShapes.Fingers(style, detail, bends, GloveShapes.Wrapped).OnSide(side);
        }))];
        fist.DestroyChildren();
        forearm.DestroyChildren();
        fingers = Baking.Renderer(poses[0]);
        fist.With(new Node("Glove").With(Baking.Renderer(hand), fingers));
        forearm.With(new Node("Sleeve").With(Baking.Renderer(arm)));
        Pose(0, 0);
    }

    public void Pose(float twist, float pull)
    {
        // Until Wear has run, poses is empty and must not be indexed.
        if (fingers is not null)
        {
            (fingers.Mesh, fingers.Coarse) = poses[Maths.RoundToInt(Maths.Clamp01(pull) * (Poses - 1))];
        }

        lever.Turned(0, side * pull * LeverDegrees, 0);
        fist.Turned(-RestDegrees - twist * TwistDegrees, 0, 0);

        // Only the fist's rotation is applied here, so its scale, Bulk, is multiplied in by hand.
        var wrist = Vector3.Transform(Sided(GloveShapes.Wrist) * Bulk, fist.LocalRotation);
        // Takes off the hand's position, then its turn; the conjugate of a unit rotation is its
        // inverse.
        var elbow = Vector3.Transform(
            Sided(Elbow) - Node.LocalPosition.ToVector3(), Quaternion.Conjugate(Node.LocalRotation));
        forearm.At(fist.LocalPosition + wrist).LocalRotation = Maths.LookRotation(elbow - wrist);
    }

    private Vector3 Sided(Vector3 point) => point with { X = point.X * side };
}
