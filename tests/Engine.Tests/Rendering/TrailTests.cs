/*
 * Checks a trail's length, fading and reuse, starting from an object that the constructor has
 * already moved 6 units to the right in 60 steps.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class TrailTests : EngineTest
{
    private readonly TrailRenderer _trail;

    public TrailTests()
    {
        _trail = Spawn<TrailRenderer>(trail => (trail.Lifetime, trail.Width) = (0.5f, 0f));
        for (var frame = 0; frame < 60; frame++)
        {
            _trail.Transform.Translate(Vector3.Right * (6f / 60f));
            Step();
        }
    }

    [Fact]
    public void Reaches_from_the_object_back_to_where_it_was_a_lifetime_ago()
    {
        Assert.Equal(6f, _trail.Bounds.Max.X, 0.01f);
        // Half of the movement falls within the lifetime of 0.5, so the tail should lie 3 units
        // back.
        Assert.Equal(3f, _trail.Bounds.Min.X, 0.25f);
    }

    [Fact]
    public void Dies_out_once_it_stops_emitting_but_not_during_a_pause()
    {
        (_trail.IsEmitting, Time.Scale) = (false, 0f);
        Run(1f);
        Assert.NotEqual(0, _trail.PointCount);

        Time.Scale = 1f;
        // Slightly longer than the lifetime, so even the newest point has expired.
        Run(0.55f);
        Assert.Equal(0, _trail.PointCount);
    }

    [Fact]
    public void Leaves_no_streak_when_its_object_is_reused_elsewhere()
    {
        _trail.SceneObject.SetActive(false);
        _trail.Transform.Position = new Vector3(50f, 0f);
        _trail.SceneObject.SetActive(true);
        Step();

        // A point kept from before would pull the minimum back to 6 or less.
        Assert.Equal(50f, _trail.Bounds.Min.X);
    }
}
