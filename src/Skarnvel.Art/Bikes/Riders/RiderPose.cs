using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Riders;

/// <summary>
/// Where a rider's joints fall on one bike, in the bike's millimetres; each limb is the right one. The torso leans as
/// far as the grips ask, so clip-ons fold the rider into a tuck and high bars sit them up.
/// </summary>
/// <param name="Hand">From the glove's own frame, in metres round the grip, to the bike's.</param>
/// <param name="Lean">Degrees by which the spine leans forward from upright.</param>
internal sealed record RiderPose(
    Seating Seat, Vector3 Hip, Vector3 Spine, Vector3 Shoulder, Vector3 Elbow, Vector3 Wrist, Vector3 Knee,
    Vector3 Ankle, Vector3 Head, Matrix4x4 Hand, float Lean)
{
    public const float Thigh = 450, Shin = 450, UpperArm = 310, Forearm = 290;

    /// <summary>From the top of the saddle to the hip joints, and each joint out from the middle.</summary>
    public const float HipRise = 95, HipX = 105;

    /// <summary>Along the spine from the hips to the shoulder joints and to the foot of the neck.</summary>
    public const float ShoulderRise = 440, NeckRise = 530, ShoulderX = 180;

    /// <summary>From the ball of the foot on the footrest back and up to the ankle.</summary>
    public const float AnkleBack = 115, AnkleHeight = 95;

    /// <summary>Gloves are padded, and read better a little larger than life.</summary>
    public const float GloveBulk = 1.12f;

    /// <summary>
    /// How straight the arms are: a rider who locks them cannot steer, and one on clip-ons folds the elbows to bring
    /// the chest down to the tank.
    /// </summary>
    private const float Reach = 0.88f, TuckedReach = 0.8f;

    private const float MinLean = 6, MaxLean = 62;

    /// <summary>Degrees by which the wrist rolls down over the grip, as it does in the cockpit at rest.</summary>
    private const float WristRoll = 9;

    private const float NeckLength = 105;

    /// <exception cref="InvalidOperationException">The grips or the footrests are out of a rider's reach.</exception>
    public static RiderPose On(Seating seat, CockpitDesign style)
    {
        var hand = Matrix4x4.CreateScale(1000 * GloveBulk)
            * Matrix4x4.CreateFromQuaternion(Maths.Euler(-WristRoll, 0, 0))
            * Matrix4x4.CreateFromQuaternion(Maths.Euler(style.GripAngles))
            * Matrix4x4.CreateTranslation(seat.Grip);
        var wrist = Vector3.Transform(GloveShapes.Wrist, hand);
        var hip = seat.Saddle + new Vector3(0, HipRise, 0);
        Vector3 ShoulderAt(float lean) => hip + SpineAt(lean) * ShoulderRise + Vector3.UnitX * ShoulderX;

        // The further the spine leans the nearer the shoulders come to the grips, so halve the range to the reach.
        float reach = (style.Bars == BarStyle.ClipOns ? TuckedReach : Reach) * (UpperArm + Forearm);
        float low = MinLean, high = MaxLean;
        for (int i = 0; i < 24; i++)
        {
            float middle = (low + high) / 2;
            (Vector3.Distance(ShoulderAt(middle), wrist) > reach ? ref low : ref high) = middle;
        }

        float leaning = (low + high) / 2;
        var spine = SpineAt(leaning);
        var shoulder = ShoulderAt(leaning);
        var ankle = seat.Footrest + new Vector3(0, AnkleHeight, -AnkleBack);
        var neck = hip + spine * NeckRise;
        if (Vector3.Distance(shoulder, wrist) > UpperArm + Forearm
            || Vector3.Distance(hip + Vector3.UnitX * HipX, ankle) > Thigh + Shin)
        {
            throw new InvalidOperationException("A rider cannot reach both the grips and the footrests.");
        }

        // The head comes up off the spine to look down the road.
        var head = neck + Vector3.Normalize(spine + Vector3.UnitY * 0.8f) * NeckLength + Vector3.UnitZ * 30;
        return new(
            seat,
            hip + Vector3.UnitX * HipX,
            spine,
            shoulder,
            Joint(shoulder, wrist, UpperArm, Forearm, new(0.75f, -0.55f, -0.35f)),
            wrist,
            Joint(hip + Vector3.UnitX * HipX, ankle, Thigh, Shin, new(0.3f, 0.15f, 1)),
            ankle,
            head,
            hand,
            leaning);
    }

    /// <summary>Up the spine, for a lean in degrees.</summary>
    public static Vector3 SpineAt(float lean) => new(0, float.CosPi(lean / 180), float.SinPi(lean / 180));

    /// <summary>
    /// The middle joint of a limb of two bones from <paramref name="root"/> to <paramref name="end"/>, bent towards
    /// <paramref name="bend"/>. Out of reach, the limb points straight at the end and falls short of it.
    /// </summary>
    public static Vector3 Joint(Vector3 root, Vector3 end, float first, float second, Vector3 bend)
    {
        var span = end - root;
        float length = MathF.Min(span.Length(), first + second - 0.01f);
        var way = span.Unit();
        float along = (first * first - second * second + length * length) / (2 * length);
        var aside = (bend - way * Vector3.Dot(bend, way)).Unit();
        return root + way * along + aside * MathF.Sqrt(MathF.Max(0, first * first - along * along));
    }
}
