using Skarnvel.Art.Scenery.Routes;

namespace Skarnvel.Art.Scenery.Building;

/// <summary>One length of a route while it is being dressed. Every z is measured along the whole route.</summary>
internal sealed partial class Stretch
{
    public const int Length = 128;

    /// <summary>Where the rail, kerb or snow bank stands: just outside the bike at the limit of its travel.</summary>
    public const float Edge = 7.5f;

    private const float MiddleDetailFromX = 30;
    private const float FarDetailFromX = 70;

    private readonly Route route;
    private readonly Prop whole = new();
    private readonly List<(Vector2 Centre, float Radius)> footprints = [];

    public Stretch(Route route, int index)
    {
        this.route = route;
        Index = index;
        Rng = new(index * 7919 + 13);
        heights = SurveyHeights();
    }

    public int Index { get; }

    public Rng Rng { get; }

    public float Start => Index * Length;

    public bool Holds(float z) => z >= Start && z < Start + Length;

    /// <summary>Evenly spaced places along the stretch.</summary>
    public IEnumerable<float> Every(float spacing, float offset = 0) =>
        Enumerable.Range(0, (int)(Length / spacing)).Select(i => Start + offset + i * spacing);

    /// <summary>Sets a prop level with the road, if its place lies in this stretch.</summary>
    public void Put(Prop prop, float x, float z, float yaw = 0, float scale = 1, float y = 0)
    {
        if (Holds(z))
        {
            whole.Put(prop, new(x, y, z - Start), yaw, scale);
        }
    }

    /// <summary>Stands a prop on the ground, if its place lies in this stretch.</summary>
    public void Stand(Prop prop, float x, float z, float yaw = 0, float scale = 1) =>
        Put(prop, x, z, yaw, scale, GroundAt(x, z));

    /// <summary>Lays a prop that is as long as the stretch.</summary>
    public void Line(Prop prop) => Put(prop, 0, Start);

    /// <summary>Sets a lamp post, modelled for the right side, under each of the route's pools of light.</summary>
    public void Light(Prop lampPost, LampPosts row)
    {
        foreach (float z in Every(row.Spacing))
        {
            Put(lampPost, row.PostX, z);
            Put(lampPost, -row.PostX, z + row.Spacing / 2, yaw: 180);
        }
    }

    /// <summary>
    /// Strews props over both sides of the road, each as likely as <paramref name="chance"/> at its (x, z).
    /// </summary>
    public void Scatter(Growth growth, int count, float fromX, float toX, Func<float, float, float>? chance = null)
    {
        for (int i = 0; i < count; i++)
        {
            float x = Rng.Range(fromX, toX) * (i % 2 * 2 - 1), z = Start + (i + Rng.Value * 0.99f) / count * Length;
            if (Rng.Chance(chance?.Invoke(x, z) ?? 1) && route.IsFree(x, z)
                && (growth.Footprint > 0 || footprints.All(f => Vector2.Distance(f.Centre, new(x, z)) > f.Radius)))
            {
                Plant(growth, x, z);
            }
        }
    }

    /// <summary>Stands one of a kind on the ground, in a size, tint and turn of its own.</summary>
    public void Plant(Growth growth, float x, float z)
    {
        float scale = Rng.Range(growth.MinScale, growth.MaxScale), aside = MathF.Abs(x);
        var tint = Color.Lerp(Color.White, growth.Tint, Rng.Value).Shaded(Rng.Range(0.9f, 1.05f));
        var finest = aside > FarDetailFromX ? Reach.Far : aside > MiddleDetailFromX ? Reach.Middle : Reach.Near;
        whole.Put(Rng.Pick(growth.Kinds), new(x, GroundAt(x, z), z - Start), Rng.Range(0f, 360), scale, tint, finest);
        if (growth.Footprint > 0)
        {
            footprints.Add((new(x, z), growth.Footprint * scale));
        }

        if (growth.ShadeRadius > 0)
        {
            shades.Add((new(x, z), growth.ShadeRadius * scale));
        }
    }

    public SetPiece Finish() =>
        whole.Add(Layer.Road, Asphalt()).Add(Layer.Ground, Terrain).Add(Layer.Water, Water()).Finish();
}
