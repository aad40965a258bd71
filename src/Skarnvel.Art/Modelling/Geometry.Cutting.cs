namespace Skarnvel.Art.Modelling;

public sealed partial class Geometry
{
    /// <summary>Keeps what lies on the side of a plane that its normal points to. The cut is left open.</summary>
    public Geometry Clip(Vector3 point, Vector3 normal)
    {
        Geometry kept = new();
        for (int i = 0; i < corners.Count; i += 3)
        {
            kept.AddFan(Clipped([.. Corners.Slice(i, 3)], corner => Vector3.Dot(corner.Position - point, normal)));
        }

        corners = kept.corners;
        return this;
    }

    /// <summary>
    /// A new skin that hugs this geometry inside a convex outline, on the faces turned to the view: a window, a lamp,
    /// a stripe. This geometry stays as it is.
    /// </summary>
    public Geometry Decal(View view, Vector2[] convexOutline, float lift) =>
        Split(view, convexOutline, facingOnly: true).Inside.Inflate(lift);

    /// <summary>Cuts a convex hole right through, as for a wheel arch. Its edges are left open.</summary>
    public Geometry Carve(View view, Vector2[] convexOutline)
    {
        corners = Split(view, convexOutline, facingOnly: false).Outside.corners;
        return this;
    }

    private static List<Corner> Clipped(List<Corner> polygon, Func<Corner, float> depth)
    {
        List<Corner> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            Corner from = polygon[i], to = polygon[(i + 1) % polygon.Count];
            float fromDepth = depth(from), toDepth = depth(to);
            if (fromDepth >= 0)
            {
                kept.Add(from);
            }

            if (fromDepth * toDepth < 0)
            {
                kept.Add(Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
            }
        }

        return kept;
    }

    private (Geometry Inside, Geometry Outside) Split(View view, Vector2[] convexOutline, bool facingOnly)
    {
        const float GrazingCosine = 0.05f;
        var outline = convexOutline.Anticlockwise();
        Geometry inside = new(), outside = new();
        List<List<Corner>> offcuts = [];
        for (int i = 0; i < corners.Count; i += 3)
        {
            if (facingOnly && Vector3.Dot(AreaVector(i).Unit(), view.Towards) < GrazingCosine)
            {
                continue;
            }

            List<Corner> piece = [.. Corners.Slice(i, 3)];
            offcuts.Clear();
            for (int edge = 0; edge < outline.Length && piece.Count >= 3; edge++)
            {
                Vector2 start = outline[edge], along = outline[(edge + 1) % outline.Length] - start;
                float Depth(Corner corner) => Vectors.Turn(along, view.Flatten(corner.Position) - start);
                if (piece.Exists(corner => Depth(corner) < 0))
                {
                    offcuts.Add(Clipped(piece, corner => -Depth(corner)));
                    piece = Clipped(piece, Depth);
                }
            }

            if (piece.Count < 3)
            {
                outside.corners.AddRange(Corners.Slice(i, 3));
            }
            else
            {
                inside.AddFan(piece);
                offcuts.ForEach(outside.AddFan);
            }
        }

        return (inside, outside);
    }

    private void AddFan(List<Corner> polygon)
    {
        for (int i = 2; i < polygon.Count; i++)
        {
            AddTriangle(polygon[0], polygon[i - 1], polygon[i]);
        }
    }
}
