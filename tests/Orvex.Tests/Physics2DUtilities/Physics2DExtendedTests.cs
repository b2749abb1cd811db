/*
 * Casts a thin, wide box from one origin past a single collider and checks the hit flag, distance
 * and end point. The beam's half width of 1 passes the collider's near side at 0.7, though its
 * centre line misses; sideways it misses altogether.
 */
using Engine.Physics;
using Orvex.Physics2DUtilities;

namespace Orvex.Tests.Physics2DUtilities;

public sealed class Physics2DExtendedTests : EngineTest
{
    [Theory]
    [InlineData(0f, 1f, 2.5f, true)]
    [InlineData(0f, -1f, 3f, false)]
    [InlineData(1f, 0f, 3f, false)]
    public void A_wide_beam_ends_on_the_surface_that_its_edge_meets_or_at_its_range(
        float x, float y, float length, bool hits)
    {
        var (origin, direction) = (new Vector2(2f, 5f), new Vector2(x, y));
        Spawn<BoxCollider>(position: origin + new Vector2(1.2f, 3f));

        var hit = Physics2DExtended.BoxCastAutoRotation(origin, new Vector2(0.1f, 2f), direction, 3f, LayerMask.All);

        Assert.Equal(hits, hit.IsHit);
        Assert.Equal(length, hit.Distance, 1e-4f);
        Assert.Equal(0f, Vector2.Distance(origin + direction * length, hit.Point), 1e-4f);
    }
}
