/*
 * Makes the ground, road surface and water of one stretch. Heights are held in a grid by side,
 * column and row, which both GroundAt and Terrain read, so that things placed by the one sit on
 * the surface drawn by the other. The route is asked in world z, while the geometry starts at z =
 * 0. Shades have to be listed before Terrain runs, since they are baked into its vertex colours.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Routes;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Building;

internal sealed partial class Stretch
{
    private const int RowLength = 8;
    /// <summary>
    /// Length has to be an even multiple of RowLength, or the coarser terrain, which takes every
    /// second row, would stop short of the far end.
    /// </summary>
    private const int Rows = Length / RowLength;
    private const float DeepestShade = 0.3f;

    /// <summary>The ground's grid lines on either side: close together only where the rider passes close.</summary>
    private static readonly float[] Columns =
        [Edge - 0.1f, 8.1f, 9, 10.5f, 13, 17, 22, 29, 38, 50, 66, 88, 118, 160, 220, 310, 480];

    private readonly float[,,] heights;
    private readonly List<(Vector2 Centre, float Radius)> shades = [];

    /// <summary>The height of the ground as it is drawn, which is coarser than the route's own.</summary>
    private float GroundAt(float x, float z)
    {
        int side = x < 0 ? 0 : 1;
        // The search starts at the last column but one, so column + 1 always exists. An x of 11.75
        // falls in column 3, half way from 10.5 to 13.
        int column = Math.Max(0, Array.FindLastIndex(Columns, Columns.Length - 2, c => c <= MathF.Abs(x)));
        int row = Math.Clamp((int)((z - Start) / RowLength), 0, Rows - 1);
        float across = Maths.InverseLerp(Columns[column], Columns[column + 1], MathF.Abs(x));
        float Along(int r) => float.Lerp(heights[side, column, r], heights[side, column + 1, r], across);
        return float.Lerp(Along(row), Along(row + 1), Maths.Clamp01((z - Start) / RowLength - row));
    }

    private float[,,] SurveyHeights()
    {
        float[,,] survey = new float[2, Columns.Length, Rows + 1];
        // One counter runs through side, then column, then row: with 17 columns, 37 is side 1,
        // column 1, row 1.
        for (int i = 0; i < 2 * Columns.Length * (Rows + 1); i++)
        {
            int side = i % 2, column = i / 2 % Columns.Length, row = i / 2 / Columns.Length;
            survey[side, column, row] = route.HeightAt(Columns[column] * (side * 2 - 1), Start + row * RowLength);
        }

        return survey;
    }

    private Geometry Asphalt() => Flat(-Edge - 0.2f, Edge + 0.2f, 0).Paint(Matte(route.AsphaltRgb));

    private Geometry Water() => heights.Cast<float>().Min() > Route.WaterLevel
        ? new()
        : new Geometry(Flat(-Columns[^1], -Edge, Route.WaterLevel), Flat(Edge, Columns[^1], Route.WaterLevel))
            .Paint(route.Water);

    /// <summary>
    /// Adding Start to the texture coordinate lets the pattern run on from one stretch to the next.
    /// </summary>
    private Geometry Flat(float fromX, float toX, float y) =>
        HeightGrid(new(fromX, 0), new(toX, Length), 1, 4, (_, _) => y)
            .MapUv(corner => new(corner.Position.X, corner.Position.Z + Start));

    // Coarser levels drop rows but never columns, so that neighbours at different levels still meet.
    private Geometry Terrain(Detail detail)
    {
        int step = detail.Pick(1, 2, 2);
        Geometry ground = new();
        for (int side = 0; side < 2; side++)
        {
            var near = TerrainRow(side, 0);
            for (int row = step; row <= Rows; row += step)
            {
                var far = TerrainRow(side, row);
                for (int column = 0; column < Columns.Length - 1; column++)
                {
                    // Columns count outwards from the road, so on the left side the higher one has
                    // the smaller x. Swapping them there keeps both sides wound the same way.
                    int left = column + 1 - side, right = column + side;
                    ground.AddTriangle(near[left], far[left], far[right])
                        .AddTriangle(near[left], far[right], near[right]);
                }

                near = far;
            }
        }

        return ground;
    }

    private Corner[] TerrainRow(int side, int row) => [.. Columns.Select((aside, column) =>
    {
        float x = aside * (side * 2 - 1), z = Start + row * RowLength, y = heights[side, column, row];
        // The slope across is measured over a wider span further out, where the columns are
        // further apart.
        float reach = (aside - Edge) * 0.12f + 0.3f;
        var normal = new Vector3(
            (route.HeightAt(x - reach, z) - route.HeightAt(x + reach, z)) / reach / 2, 1,
            (y - route.HeightAt(x, z + RowLength / 2)) / RowLength * 2).Unit();

        // The next stretch knows nothing of this one's trees, so the rows they share stay unshaded.
        float shade = row % Rows == 0 ? 0 : shades.Sum(s =>
            Maths.SmoothStep(s.Radius, 0, Vector2.Distance(s.Centre, new(x, z))));
        // Overlapping shades add up but are capped at 1, so ground never falls below 0.7 of its
        // own brightness.
        var color = route.GroundColor(new(x, y, z), normal).Shaded(1 - DeepestShade * Maths.Clamp01(shade));
        return new Corner(new(x, y, z - Start), normal, new(route.Pattern(x, z), z), Tinted(color));
    })];
}
