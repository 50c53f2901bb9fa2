/*
 * Checks the game's finger picker against an independent ray cast at points spread over the board.
 * The theory starts a level, may drag the view round, then gathers the triangles once and tests
 * the grid of points against that one list. Disagreements are collected rather than asserted at
 * once, so a failing run names every bad point. No frame is stepped after the triangles are
 * gathered; a step there could move the board or the camera and leave the list stale.
 */
namespace Padlocks.Game.Tests;

/// <summary>
/// A tap picks the cell whose drawn surface is nearest under the finger. The truth is worked out
/// here from scratch: every triangle of every shown cell, carried into world space, against the
/// camera's ray through the point.
/// </summary>
public sealed class CellPickTests
{
    /// <summary>
    /// Pixels between neighbouring sample points both ways, so the number of ray casts grows with
    /// the inverse square: a 900 by 900 area gives 101 by 101 points.
    /// </summary>
    private const float GridStep = 9f;

    public static TheoryData<int, bool> Boards => new()
    {
        { 12, false },
        { 12, true },
        { 20, false },
        { 20, true },
        { 11, true },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Every_point_over_a_layered_board_picks_the_cell_drawn_nearest_under_it(int level, bool turned)
    {
        using var game = GameRig.Playing(level);
        // With the automatic turning off, the view is the one the level opens with or the one the
        // drag below leaves.
        game.Containers.CameraPivotObj!.PitchYawAutoRotate.Enabled = false;
        if (turned)
        {
            var middle = new Vector2(game.Host.World.Screen.Width / 2f, game.Host.World.Screen.Height / 2f);
            game.Host.World.Input.Drag(middle, middle + new Vector2(420f, -160f), frames: 8);
            // Twelve frames outlast the eight of the drag, so the turned view is in place before
            // the camera and the triangles are read.
            game.Host.Step(12);
        }

        var camera = Camera.Main!;
        var triangles = DrawnTriangles(game);
        var mismatches = new List<string>();
        var overCells = 0;
        foreach (var point in PointsOver(camera, game))
        {
            var expected = NearestDrawn(camera.ScreenPointToRay(point), triangles);
            var picked = game.Scene.SelectByFinger.Pick(point)?.GetComponent<BaseCellItem>();
            overCells += expected is null ? 0 : 1;
            // Two nulls count as equal, so points over the sky are checked too: the picker must
            // return nothing there.
            if (!ReferenceEquals(expected, picked))
            {
                mismatches.Add($"{point}: drawn {Describe(expected)}, picked {Describe(picked)}");
            }
        }

        // Guards against an empty pass: if the points missed the board, both sides would be null
        // and the mismatch list would stay empty.
        Assert.True(overCells > 200, $"only {overCells} points fell on cells");
        Assert.Empty(mismatches);
    }

    private static string Describe(BaseCellItem? cell) =>
        cell is null ? "nothing" : GridPositions.Format(cell.ItemModel.GridPosition);

    /// <summary>A grid of screen points over the board and a margin of sky round it.</summary>
    private static IEnumerable<Vector2> PointsOver(Camera camera, GameRig game)
    {
        // Starting from the opposite extremes lets the first cell set both corners. Without cells
        // min stays above max and no point is produced.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var cell in game.Cells)
        {
            var screen = camera.WorldToScreenPoint(cell.BaseCellItem.Transform.Position);
            min = Vector2.Min(min, new Vector2(screen.X, screen.Y));
            max = Vector2.Max(max, new Vector2(screen.X, screen.Y));
        }

        // The corners come from cell centres, so this margin also has to take in the outer halves
        // of the border cells before it reaches sky.
        min -= new Vector2(60f);
        max += new Vector2(60f);
        for (var y = min.Y; y <= max.Y; y += GridStep)
        {
            for (var x = min.X; x <= max.X; x += GridStep)
            {
                yield return new Vector2(x, y);
            }
        }
    }

    private static List<(BaseCellItem Cell, Vector3 A, Vector3 B, Vector3 C)> DrawnTriangles(GameRig game)
    {
        var triangles = new List<(BaseCellItem, Vector3, Vector3, Vector3)>();
        foreach (var cell in game.Host.World.Scene.FindAll<BaseCellItem>())
        {
            foreach (var renderer in cell.GetComponentsInChildren<MeshRenderer>())
            {
                if (!renderer.IsActiveAndEnabled || renderer.Mesh is not { } mesh)
                {
                    continue;
                }

                var world = renderer.Transform.LocalToWorld;
                foreach (var indices in mesh.SubMeshes)
                {
                    // Three successive indices make one triangle. The vertices are moved to world
                    // space because the camera's ray is in world space.
                    for (var i = 0; i < indices.Length; i += 3)
                    {
                        triangles.Add((cell,
                            Vector3.Transform(mesh.Vertices[indices[i]], world),
                            Vector3.Transform(mesh.Vertices[indices[i + 1]], world),
                            Vector3.Transform(mesh.Vertices[indices[i + 2]], world)));
                    }
                }
            }
        }

        return triangles;
    }

    private static BaseCellItem? NearestDrawn(Ray ray, List<(BaseCellItem Cell, Vector3 A, Vector3 B, Vector3 C)> triangles)
    {
        BaseCellItem? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var (cell, a, b, c) in triangles)
        {
            // A miss is null and fails the pattern. The strict comparison keeps the first triangle
            // found when two lie at the same distance.
            if (Meets(ray, a, b, c) is { } distance && distance < nearestDistance)
            {
                nearest = cell;
                nearestDistance = distance;
            }
        }

        return nearest;
    }

    /// <summary>Where the ray crosses the triangle's plane, if that point lies inside the triangle.</summary>
    private static float? Meets(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        // Left unnormalised: its length cancels in the division below and does not change the
        // signs of the inside tests.
        var normal = Vector3.Cross(b - a, c - a);
        var facing = Vector3.Dot(normal, ray.Direction);
        // A value near zero means a ray parallel to the plane or a triangle without area, and the
        // division below would then blow up.
        if (MathF.Abs(facing) < 1e-12f)
        {
            return null;
        }

        // For a plane at z = 5, an origin at z = 0 and a direction of (0, 0, 1), this gives 5n / n
        // = 5.
        var distance = Vector3.Dot(normal, a - ray.Origin) / facing;
        if (distance < 0f)
        {
            return null;
        }

        var point = ray.GetPoint(distance);
        // The point must lie on the inner side of all three edges, with the edges themselves
        // included. Reversing the winding flips the normal as well, so triangles facing away from
        // the camera count as hits too.
        var inside = Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= 0f &&
            Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= 0f &&
            Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= 0f;
        return inside ? distance : null;
    }
}
