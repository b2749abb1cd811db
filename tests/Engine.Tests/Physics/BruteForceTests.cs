/*
 * Checks the engine's ray casts, box casts, overlaps and closest points against the plain distance
 * search in PlainShape. Each round calls Disturb first, which returns the colliders with their
 * plain shapes, then puts one random query to both sides. Casts are compared by AssertAgree,
 * overlaps by the local AssertFinds, both by sorted collider names. The seeds are fixed parameters
 * of the theories.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class BruteForceTests : EngineTest
{
    private const int Queries = 600;
    private const float Tolerance = 2e-3f;

    public static TheoryData<int, bool> RandomScenes => new() { { 1, false }, { 2, false }, { 3, true }, { 4, true } };

    [Theory]
    [MemberData(nameof(RandomScenes))]
    public void Rays_agree_with_a_search_of_every_collider(int seed, bool isOnLattice)
    {
        var scene = new RandomScene(seed, isOnLattice);
        // The slice up to count needs the number of hits to stay within these 32 slots.
        var hits = new CastHit[32];
        for (var i = 0; i < Queries; i++)
        {
            var shapes = scene.Disturb();
            var (origin, direction, reach) = (scene.Point(), scene.Direction(), scene.Number(0f, 20f) + 0.1f);

            // The direction is tripled on purpose: reach and hit distances must be in world units,
            // whatever its length. The plain search gets the unscaled one.
            var count = Cast.Ray(origin, direction * 3f, reach, LayerMask.All, hits);

            AssertAgree(shapes, PlainShape.Disc(origin), direction, reach, hits[..count]);
            var nearest = Cast.Ray(origin, direction, reach, LayerMask.All);
            // A miss is expected to report a distance of 0.
            Assert.Equal(count > 0 ? hits[0].Distance : 0f, nearest.Distance, 1e-4f);

            // The normal must lead out of the collider; on the lattice, a hit in a corner need not.
            foreach (var hit in hits[..count].Where(hit => hit.Distance > 0f && !isOnLattice))
                Assert.Equal(1e-3, shapes[hit.Collider!].DistanceFrom(hit.Point + hit.Normal * 1e-3f), 1e-4);
        }
    }

    [Theory]
    [MemberData(nameof(RandomScenes))]
    public void Box_casts_agree_with_a_search_of_every_collider(int seed, bool isOnLattice)
    {
        var scene = new RandomScene(seed, isOnLattice);
        var hits = new CastHit[32];
        for (var i = 0; i < Queries / 2; i++)
        {
            var shapes = scene.Disturb();
            var (center, size, angle) = (scene.Point(), scene.Size(), scene.Angle());
            var (direction, reach) = (scene.Direction(), scene.Number(0f, 10f) + 0.1f);
            // The cast keeps BoxGap free on every side, so the plain box grows by twice that in
            // width and height to stop at the same place.
            var sizeWithGap = size + Vector2.One * (2f * Cast.BoxGap);

            var count = Cast.Box(center, size, angle, direction, reach, LayerMask.All, hits);

            AssertAgree(shapes, PlainShape.Box(center, sizeWithGap, angle), direction, reach, hits[..count]);
            // Centroid is where the box's centre is at the hit, so the grown box placed there has
            // to reach the hit point.
            foreach (var hit in hits[..count].Where(hit => hit.Distance > 0f))
                Assert.InRange(PlainShape.Box(hit.Centroid, sizeWithGap, angle).DistanceFrom(hit.Point), 0, Tolerance);
        }
    }

    [Theory]
    [MemberData(nameof(RandomScenes))]
    public void Overlaps_and_closest_points_agree_with_a_search_of_every_collider(int seed, bool isOnLattice)
    {
        var scene = new RandomScene(seed, isOnLattice);
        var found = new Collider[32];
        for (var i = 0; i < Queries; i++)
        {
            var shapes = scene.Disturb();
            var (point, size) = (scene.Point(), scene.Size());
            var radius = size.X + 0.01f;
            // This shape does the querying, and PlainShape treats that side as closed, so an open
            // edge collider could not take its place.
            var (own, ownShape) = shapes.First(pair => pair.Key is PolygonCollider or BoxCollider);

            AssertFinds(PlainShape.Disc(point), Overlap.Point(point, LayerMask.All, found));
            AssertFinds(PlainShape.Disc(point, radius), Overlap.Circle(point, radius, LayerMask.All, found));
            var (corner, opposite) = (point + size / 2f, point - size / 2f);
            AssertFinds(PlainShape.Box(point, size), Overlap.Area(corner, opposite, LayerMask.All, found));
            // The plain search would find the collider touching itself, hence the exception.
            AssertFinds(ownShape, Overlap.With(own, LayerMask.All, found), except: own);
            // For a point inside a collider the plain distance is 0, so its closest point must be
            // the point itself.
            foreach (var (collider, shape) in shapes)
                Assert.Equal(shape.DistanceFrom(point), (collider.ClosestPoint(point) - point).Length, Tolerance);

            void AssertFinds(PlainShape query, int count, Collider? except = null) => Assert.Equal(
                Names(shapes.Keys.Where(collider => collider != except && query.Touches(shapes[collider]))),
                Names(found[..count]));
        }
    }

    /// <summary>
    /// Sorting makes the comparison independent of the order of results, while a collider reported
    /// twice still shows.
    /// </summary>
    private static string[] Names(IEnumerable<Collider> colliders) => [.. colliders.Select(each => each.Name).Order()];

    private static void AssertAgree(
        Dictionary<Collider, PlainShape> shapes, PlainShape mover, Vector2 direction, float reach, CastHit[] hits)
    {
        var ways = shapes.ToDictionary(pair => pair.Key, pair => mover.WayTo(pair.Value, direction, reach));

        // WayTo gives infinity for what lies beyond reach, so this keeps just the real hits.
        var inReach = ways.Keys.Where(collider => ways[collider] <= reach);
        Assert.Equal(Names(inReach), Names(hits.Select(hit => hit.Collider!)));
        // OrderBy is stable, so hits at equal distances may come in either order; only a
        // decreasing distance fails.
        Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
        foreach (var hit in hits)
        {
            Assert.Equal(ways[hit.Collider!], hit.Distance, Tolerance);
            Assert.InRange(shapes[hit.Collider!].DistanceFrom(hit.Point), 0, Tolerance);
            // A normal never points along the motion. For a hit at distance 0 it must be the
            // reversed direction, a dot product of -1 give or take rounding.
            Assert.InRange(Vector2.Dot(hit.Normal, direction), -1.0001f, hit.Distance == 0f ? -0.9999f : 0f);
        }
    }
}
