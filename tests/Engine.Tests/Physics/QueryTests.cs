/*
 * Checks casts and overlap queries against small colliders whose distances and normals can be
 * worked out by hand. The tests spawn their colliders through the base class, then ask Cast,
 * Overlap or the collider itself. Several ask right after a change with no Step in between, so
 * moves, switches and tile edits must show at once. Two tests run their work through
 * SteadyAllocation and demand zero.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Physics;

public sealed class QueryTests : EngineTest
{
    private static readonly HitFilter Any = HitFilter.Everything;

    [Fact]
    public void A_slope_has_one_normal_all_along_and_no_seams()
    {
        // The last row of text lies at y = 0, so the slope runs from (3, 1) to (6, 4).
        Spawn<TileCollider>(tiles => (tiles.Rows, tiles.Legend) = (
            "...../#\n..../##\n.../###\n#######", new() { ["#"] = CellShape.Full, ["/"] = CellShape.Rise }));

        // The rays start at heights 1.25 to 3.75; i = 4 and i = 8 give exactly 2 and 3, where one
        // sloping cell meets the next. A different normal there would survive Distinct and fail
        // Assert.Single.
        var normals = Enumerable.Range(1, 11)
            .Select(i => Cast.Ray(new Vector2(0f, 1f + i / 4f), Vector2.Right, 10f, Any).Normal)
            .Distinct();

        Assert.Equal(45f, Vector2.Angle(Assert.Single(normals), Vector2.Up), 1e-4f);
        Assert.True(Vector2.Up.Equals(Cast.Ray(new Vector2(2f, 5f), Vector2.Down, 10f, Any).Normal));
        // The point (5, 1) is a corner shared by four full cells, and a cast of no length still
        // reports them.
        Assert.True(Cast.Ray(new Vector2(5f, 1f), Vector2.Up, 0f, Any) is { IsHit: true, Distance: 0f });
    }

    [Fact]
    public void Ground_drawn_again_from_the_same_cells_is_the_same_and_each_copy_changes_alone()
    {
        const string rows = "#../\n####";
        var legend = new Dictionary<string, CellShape> { ["#"] = CellShape.Full, ["/"] = CellShape.Rise };
        var near = Spawn<TileCollider>(tiles => (tiles.Rows, tiles.Legend) = (rows, legend));
        var far = Spawn<TileCollider>(tiles => (tiles.Rows, tiles.Legend) = (rows, legend), new Vector3(0f, 10f));
        // The slope's surface is at y = 1.75 above x = 3.75, so this point lies 0.25 below it.
        var hill = new Vector2(3.75f, 1.5f);

        Assert.True(near.Contains(hill) && far.Contains(hill + new Vector2(0f, 10f)));
        Assert.Equal(near.Bounds.Size, far.Bounds.Size);

        // Each copy loses a different cell and is then asked about both places, so a shape shared
        // between them would show the other's hole.
        far[new Vector2Int(3, 1)] = CellShape.Empty;
        near[new Vector2Int(1, 0)] = CellShape.Empty;
        Step();

        Assert.True(near.Contains(hill));
        Assert.False(far.Contains(hill + new Vector2(0f, 10f)));
        Assert.False(near.Contains(new Vector2(1.5f, 0.5f)));
        Assert.True(far.Contains(new Vector2(1.5f, 10.5f)));
    }

    /// <summary>
    /// With a zero direction the cast tests only its starting place: it hits from x = 0 and misses
    /// from x = 3 whatever the distance. NaN in origin or direction gives a miss, while an infinite
    /// distance still finds the box from 5000 units away.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, true)]
    [InlineData(3f, 0f, 9f, false)]
    [InlineData(3f, float.NaN, 9f, false)]
    [InlineData(float.NaN, 1f, float.PositiveInfinity, false)]
    [InlineData(3f, 1f, float.PositiveInfinity, false)]
    [InlineData(5000f, -1f, float.PositiveInfinity, true)]
    [InlineData(2048f, 1f, 1f, false)]
    public void Odd_casts_are_harmless(float x, float directionX, float distance, bool hits)
    {
        Spawn<BoxCollider>();
        var (origin, direction) = (new Vector2(x, 0f), new Vector2(directionX, 0f));

        Assert.Equal(hits, Cast.Ray(origin, direction, distance, Any).IsHit);
        Assert.Equal(hits, Cast.Box(origin, Vector2.One, 0f, direction, distance, Any).IsHit);
    }

    [Fact]
    public void Huge_colliders_are_found_and_lost_ones_are_not()
    {
        var huge = Spawn<BoxCollider>(box => box.Size = new Vector2(1e5f, 2f));
        // Spawned first and moved to NaN afterwards, so an entry left at its old place would be
        // found by the circle below.
        Spawn<BoxCollider>().Transform.Position = new Vector3(float.NaN, 0f);

        Assert.Same(huge, Cast.Line(new Vector2(4e4f, 3f), new Vector2(4e4f, 0f), Any).Collider);
        huge.Enabled = false;
        Assert.Null(Overlap.Circle(Vector2.Zero, 9f, Any));
    }

    [Fact]
    public void Filters_choose_by_layer_trigger_and_depth_and_a_full_buffer_keeps_the_nearest()
    {
        // Spawned out of order, so nearest-first results cannot come from the order of creation.
        // Depth equals x, which lets a range of 5 to 7 pick out the box at 6.
        var boxes = new[] { 8f, 2f, 6f, 4f }.Select(x => Spawn<BoxCollider>(position: new Vector3(x, 0f, x))).ToArray();
        Step();
        boxes[1].IsTrigger = true;
        boxes[0].SceneObject.Layer = Layer.Named("Ground");

        Assert.Equal([2f, 4f], Found(Any));
        Assert.Equal([4f, 6f], Found(Any with { IncludesTriggers = false }));
        Assert.Equal([6f], Found(Any with { MinDepth = 5f, MaxDepth = 7f }));
        Assert.Equal([8f], Found(LayerMask.Of("Ground")));
        // Four boxes lie in the circle, but the count stops at the buffer's length.
        Assert.Equal(3, Overlap.Circle(Vector2.Zero, 20f, Any, new Collider[3]));

        static IEnumerable<float> Found(HitFilter filter)
        {
            // The buffer is shorter than the row of boxes, so the far hits must be the ones
            // dropped. A ray stops at a unit box's near face, so 0.5 is added to get the centre:
            // 1.5 becomes 2.
            var hits = new CastHit[2];
            var count = Cast.Ray(Vector2.Zero, Vector2.Right, 20f, filter, hits);
            return hits[..count].Select(hit => hit.Distance + 0.5f);
        }
    }

    [Fact]
    public void A_child_collider_follows_its_parent_at_once_and_a_hit_names_the_body()
    {
        var body = Spawn<Body>();
        var child = Spawn<BoxCollider>(position: new Vector3(3f, 0f));
        child.Transform.SetParent(body.Transform);
        Step();

        // The child's centre goes from 3 to -6 and its width from 1 to 2, so it spans -7 to -5,
        // and the ray of length 5 just reaches it.
        body.Transform.LocalScale = new Vector3(-2f, 1f, 0f);

        Assert.Equal(new Vector3(-7f, -0.5f), child.Bounds.Min);
        Assert.Same(body.Transform, Cast.Ray(Vector2.Zero, Vector2.Left, 5f, Any).Transform);
    }

    [Fact]
    public void A_composite_stands_in_for_its_enabled_parts()
    {
        var composite = Spawn<CompositeCollider>(position: new Vector3(5f, 5f));
        var parts = new[] { 5f, 6f }.Select(x =>
        {
            var part = new SceneObject("Part").Transform;
            part.Position = new Vector3(x, 5f);
            part.SetParent(composite.Transform);
            return part.SceneObject.AddComponent<BoxCollider>(box => box.UsedByComposite = true);
        }).ToArray();

        // The boxes span 4.5 to 5.5 and 5.5 to 6.5; joined, they leave one rectangle with four
        // corners.
        Assert.Equal(4, Assert.Single(composite.Paths).Length);
        Assert.Equal(1, Overlap.Circle(new Vector2(5f, 5f), 3f, Any, new Collider[4]));
        parts[1].Transform.Translate(Vector3.Right);
        Assert.Same(composite, Overlap.Point(new Vector2(7f, 5f), Any));
        parts[1].Enabled = false;
        Assert.Null(Overlap.Point(new Vector2(7f, 5f), Any));
    }

    [Fact]
    public void A_composite_carried_as_a_whole_keeps_its_outline_without_joining_it_again()
    {
        var carrier = new SceneObject("Carrier").Transform;
        var composite = Spawn<CompositeCollider>();
        composite.Transform.SetParent(carrier);
        foreach (var x in new[] { 0f, 1f, 2f })
        {
            var part = new SceneObject("Part").Transform;
            (part.Position, part.LocalScale) = (new Vector3(x, 0f), new Vector3(1f, 1f + x));
            part.SetParent(composite.Transform);
            part.SceneObject.AddComponent<BoxCollider>(box => box.UsedByComposite = true);
        }

        // Fetched before the measured work, so that neither building the outline nor the buffer
        // counts, and kept to show that the array is never replaced.
        var (outline, found) = (composite.Paths, new Collider[4]);
        var (inside, outside) = (0, 0);
        Assert.Equal(0, SteadyAllocation(() =>
        {
            (inside, outside) = (0, 0);
            for (var step = 0; step < 8; step++)
            {
                (carrier.Position, composite.Transform.LocalAngle) = (new Vector3(step * 3f, -step), step * 30f);
                // The parts are 1, 2 and 3 units high, so at local height 1.2 the third (top at
                // 1.5) holds its point and the first (top at 0.5) does not.
                inside += Overlap.Point(composite.Transform.TransformPoint(new Vector3(2f, 1.2f)).XY, Any, found);
                outside += Overlap.Point(composite.Transform.TransformPoint(new Vector3(0f, 1.2f)).XY, Any, found);
                Step();
            }
        }));

        Assert.Equal((8, 0), (inside, outside));
        Assert.Same(outline, composite.Paths);
    }

    [Fact]
    public void A_tilemaps_colliders_take_the_shapes_of_its_tiles_and_follow_changes()
    {
        var map = Spawn<Tilemap>(tilemap => (tilemap.Rows, tilemap.Legend) = ("#/=", new()
        {
            ["#"] = new TerrainTile(),
            ["/"] = new TerrainTile { Heights = new Vector2(0f, 0.5f) },
            ["="] = new TerrainTile { IsPlatform = true },
        }));
        var solid = map.SceneObject.AddComponent<TilemapCollider>();
        var oneWay = map.SceneObject.AddComponent<TilemapCollider>(collider => collider.TakesPlatforms = true);

        // From y = 2, the full tile's top is 1 away, the slope's middle, 0.25 high, is 1.75 away,
        // and the platform answers through the other collider.
        Assert.Equal([(solid, 1f), (solid, 1.75f), (oneWay, 1f)], new[] { Drop(0.5f), Drop(1.5f), Drop(2.5f) });
        map.SetTile(Vector2Int.Zero, null);
        Assert.Null(Drop(0.5f).Item1);

        static (Collider?, float) Drop(float x)
        {
            var hit = Cast.Ray(new Vector2(x, 2f), Vector2.Down, 9f, Any);
            return (hit.Collider, hit.Distance);
        }
    }

    [Fact]
    public void Queries_moves_and_notices_allocate_nothing()
    {
        // The scene itself is not needed again: its colliders stay in the world for the queries to
        // meet.
        _ = new RandomScene(1, isOnLattice: false);
        var mover = Spawn<PolygonCollider>(polygon => polygon.Points = [new(0, 0), new(9, 0), new(1, 1), new(0, 9)]);
        mover.IsTrigger = true;
        mover.SceneObject.AddComponent<Body>();
        var (hits, found) = (new CastHit[4], new Collider[4]);

        Assert.Equal(0, SteadyAllocation(() =>
        {
            for (var x = -10f; x < 10f; x++)
            {
                mover.Transform.Position = new Vector3(x, 0f);
                mover.Transform.LocalScale = new Vector3(x < 0f ? -1f : 1f, 1f);
                // Whole steps from -10 are exact in a float, so x does reach 0; the mover is off
                // for that step and on again in the next.
                mover.Enabled = x != 0f;
                Cast.Ray(new Vector2(x, -9f), Vector2.Up, 20f, Any, hits);
                Cast.Box(new Vector2(x, -9f), Vector2.One, 30f, Vector2.Up, 20f, Any);
                Overlap.With(mover, Any, found);
                Step();
            }
        }));
    }
}
