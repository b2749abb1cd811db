/*
 * Checks path finding over 2D ground, from the bake to the corners of a path. Build draws a
 * picture as solid tiles and spawns a surface that bakes them, after which the static NavMesh2D
 * calls answer queries and write into the one shared _path. Later tests change the ground, place
 * obstacles or bake from collider substitutes, and look at how the answers change. Changes to
 * objects are followed by a Step before the next query.
 */
using Engine.Navigation;
using Engine.Physics;
using Orvex.NavMesh2D;
using static Orvex.NavMesh2D.NavMesh2D;

namespace Orvex.Tests.NavMesh2D;

public sealed class NavigationTests : EngineTest
{
    /// <summary>
    /// The wall at x = 5 to 6 rises from the floor to y = 6 and leaves a passage two units high
    /// above it. The chamber at the top right, from x = 16 and y = 6, is closed on all sides.
    /// </summary>
    private const string Cave = """
        ####################
        #..............#...#
        #..............#...#
        #....#.........#####
        #....#.....#.......#
        #....#....###......#
        #....#..../#\......#
        #....#.............#
        ####################
        """;

    private readonly NavPath _path = new();

    [Fact]
    public void A_path_takes_the_shortest_way_round_a_wall_from_the_very_start()
    {
        Build(Cave);
        // The array is longer than the path and filled with ones, so the check also shows that the
        // two unused places are reset to zero.
        var corners = Enumerable.Repeat(Vector3.One, 6).ToArray();

        Assert.True(CalculatePath2D(new Vector2(3f, 1.1f), new Vector2(8f, 2f), _path));
        Assert.Equal(4, _path.GetCorners2DNonAlloc(ref corners));

        // The path keeps its corners in 3D with the scene's y in z; the 2D calls turn them back.
        // The start lies just 0.1 above the floor, closer than a path otherwise comes, and must
        // still be the first corner as given.
        Assert.Equal(new Vector3(3f, 0f, 1.1f), _path.Corners[0]);
        // The wall's top corners are (5, 6) and (6, 6), and the path keeps 0.4 away from them on
        // both axes.
        AssertNear([new(3f, 1.1f), new(4.6f, 6.4f), new(6.4f, 6.4f), new(8f, 2f), default, default], corners);
        Assert.Equal(12.02f, _path.GetPathLength2D(), 0.1f);
        // The count of 2 restricts the sum to the first leg: from (3, 1.1) to (4.6, 6.4) is about
        // 5.54, whereas the whole path adds 1.8 and 4.68.
        Assert.Equal(5.54f, _path.GetPathLength2DNonAlloc(2, corners), 0.1f);
    }

    [Fact]
    public void Following_the_next_corner_leads_anywhere_without_touching_the_ground_or_allocating()
    {
        Build(Cave);
        // The fixed seed makes each run take the same trips, so a failure can be repeated.
        var random = new RandomSource(7);
        var position = new Vector2(2f, 2f);
        for (var trip = 0; trip < 60; trip++)
        {
            // A random point may lie inside a wall, so it is first moved to walkable ground.
            Vector2 goal = GetSampledPositionIn2D(new Vector2(random.Range(0f, 14f), random.Range(0f, 9f)), 5f);
            for (var steps = 0; Vector2.Distance(position, goal) > 0.02f; steps++)
            {
                // Corner 0 is the current position and corner 1 the next one to head for. The path
                // is worked out anew after every short step, and the limit of 200 steps ends a
                // trip that goes round in circles.
                Assert.True(CalculatePath2D(position, goal, _path) && steps < 200, $"Stuck at {position}");
                position = Vector2.MoveTowards(position, _path.GetCorners2D()[1], 0.2f);
                // The probe's radius is slightly below the 0.4 that paths keep from walls, which
                // leaves room for small errors of the bake.
                Assert.Null(Overlap.Circle(position, 0.38f, TestGround.Solid));
            }
        }

        Assert.Equal(0, SteadyAllocation(() => CalculatePath2D(new Vector2(2f, 2f), new Vector2(18f, 2f), _path)));
    }

    [Fact]
    public void There_is_no_path_into_a_closed_chamber_or_without_an_enabled_surface()
    {
        var surface = Build(Cave);
        Assert.False(CalculatePath2D(new Vector2(2f, 2f), new Vector2(17f, 7f), _path));
        Assert.Empty(_path.GetCorners2D());
        // With no ground within the search distance, the point comes back unchanged.
        Assert.Equal(new Vector3(50f, 50f), GetSampledPositionIn2D(new Vector2(50f, 50f), 10f));

        surface.Enabled = false;
        Assert.False(CalculatePath2D(new Vector2(2f, 2f), new Vector2(3f, 2f), _path));
    }

    [Fact]
    public void A_ground_seen_again_is_not_baked_again_but_a_changed_one_is()
    {
        var (from, to) = (new Vector2(2f, 2f), new Vector2(8f, 2f));
        var firstBake = AllocatedByFirstPathOver(Cave);
        Assert.Equal(4, _path.Corners.Length);

        var secondBake = AllocatedByFirstPathOver(Cave);
        Assert.Equal(4, _path.Corners.Length);
        Assert.True(secondBake < firstBake / 4, $"baked again: {secondBake} bytes, against {firstBake} at first");

        // The replacement takes out the wall at x = 5 in all five of its rows. The way is then a
        // straight line of two corners, which a bake kept from the old picture could not give.
        AllocatedByFirstPathOver(Cave.Replace("#....#..", "#.......", StringComparison.Ordinal));
        Assert.Equal(2, _path.Corners.Length);

        long AllocatedByFirstPathOver(string picture)
        {
            foreach (var collider in Find.All<Collider>())
                collider.SceneObject.Destroy();
            foreach (var surface in Find.All<NavSurface>())
                surface.SceneObject.Destroy();
            // The old ground and surface have to be gone before the count starts, or their removal
            // would fall into the measured span.
            Step();

            // The bake runs on another thread from the surface's start on, so what every thread allocated counts.
            var before = GC.GetTotalAllocatedBytes(precise: true);
            // New colliders and a new surface are made even for the same picture, so a cheap
            // second bake has to come from recognising the ground, not the objects.
            Build(picture);
            Assert.True(CalculatePath2D(from, to, _path));
            return GC.GetTotalAllocatedBytes(precise: true) - before;
        }
    }

    [Fact]
    public void An_obstacle_closes_a_passage_while_it_is_in_it()
    {
        Build(Cave);
        // Scaled to 1 by 2, the obstacle covers x = 5 to 6 and y = 6 to 8, exactly the passage
        // over the wall.
        var gate = Spawn<Navmesh2DObstacle>(position: new Vector3(5.5f, 7f));
        gate.Transform.LocalScale = new Vector3(1f, 2f, 1f);
        Assert.False(IsOpenAfter(() => { }));
        Assert.True(IsOpenAfter(() => gate.Transform.Position = new Vector3(13f, 7f)));
        Assert.False(IsOpenAfter(() => gate.Transform.Position = new Vector3(5.5f, 7f)));
        Assert.True(IsOpenAfter(gate.Destroy));

        bool IsOpenAfter(Action change)
        {
            change();
            Step();
            return CalculatePath2D(new Vector2(2f, 2f), new Vector2(8f, 2f), _path);
        }
    }

    [Fact]
    public void An_obstacle_carves_where_it_is_as_it_is_turned_and_scaled()
    {
        Spawn<CustomWalkableAreaPoints>().SceneObject.AddComponent<NavMesh2DGenerator>();
        var obstacle = Spawn<Navmesh2DObstacle>(position: new Vector3(10f, 5f)).Transform;
        (obstacle.LocalScale, obstacle.Angle) = (new Vector3(2f, 6f, 1f), 30f);
        Step();

        // Scaling puts the probe at (0.2, 2.7) from the centre, inside the obstacle, whose end
        // lies at 3. With 0.4 of clearance the nearest free point is 3.4 along the turned axis,
        // 0.7 away, against 1.2 to the nearer side.
        var probe = obstacle.TransformPoint(new Vector3(0.1f, 0.45f));

        var beyondTheEnd = obstacle.Position + new Vector2(0.2f, 3.4f).Rotated(30f);
        AssertNear([beyondTheEnd], [GetSampledPositionIn2D(probe, 5f)]);
    }

    [Fact]
    public void A_surface_baked_from_a_colliders_substitute_covers_what_the_collider_does()
    {
        var polygon = Spawn<PolygonCollider>(position: new Vector3(4f, 2f));
        // The outline is L-shaped with a needless point at (3, 1), and both colliders are moved,
        // turned or scaled, so a substitute that dropped any of this would not match.
        polygon.Points = [new(0, 0), new(0, 4), new(1, 4), new(1, 1), new(3, 1), new(5, 1), new(5, 0)];
        var circle = Spawn<CircleCollider>(position: new Vector3(-4f, 0f));
        (polygon.Offset, polygon.Transform.Angle, circle.Transform.LocalScale) = (Vector2.One, 70f, new(2f, 5f, 1f));
        SceneObject[] areas =
        [
            NavMesh2DUtilities.Create3dObjectFrom2DCollider(polygon),
            NavMesh2DUtilities.Create3dObjectFrom2DCollider(circle),
        ];
        // With a radius of zero the surface reaches the colliders' edges; otherwise it would end
        // short of them and the distances below would differ.
        Spawn<NavSurface>(surface => surface.AgentRadius = 0f)
            .Bake([.. areas.Select(area => area.RequireComponent<NavPatch>())]);

        var random = new RandomSource(3);
        for (var i = 0; i < 200; i++)
        {
            var point = random.InsideUnitCircle * 9f;
            // The gap is the distance to the nearer collider, and the surface must lie equally far
            // from the point. This finds both missing and surplus area.
            var gap = new Collider[] { polygon, circle }.Min(each => (each.ClosestPoint(point) - point).Length);
            Assert.Equal(gap, Vector2.Distance(point, GetSampledPositionIn2D(point, 20f)), 0.03f);
        }

        // Building the substitute must leave the collider's own point order as it was.
        Assert.True(polygon.IsClockWise());
        polygon.ReversePoints();
        Assert.False(polygon.IsClockWise());
    }

    private static NavSurface Build(string picture)
    {
        // The ground comes first because the bake begins when the surface starts.
        TestGround.Draw(picture);
        return Spawn<NavSurface>(surface => surface.GroundLayers = TestGround.Solid);
    }

    private static void AssertNear(Vector3[] expected, Vector3[] actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector3.Distance(a, b) < 0.03f);
}
