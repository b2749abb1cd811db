/*
 * Checks stateless helpers for numbers, aiming, throws, outlines and menu navigation. Most tests
 * hand a few values to one helper and compare the result with numbers worked out by hand. Throws
 * and triangulations are checked by their effect instead, by where the throw lands and which area
 * the triangles cover, so the helper may choose its own route there.
 */
using Engine.Physics;
using Engine.UI;
using Orvex.NavMesh2D;
using Orvex.Utilities2D;
using Orvex.VectorUtilities;

namespace Orvex.Tests;

public sealed class HelperTests : EngineTest
{
    /// <summary>
    /// The halves are exact in binary, so they are true ties. Rounding to the even digit would give
    /// 1.2 and 0 instead of 1.3 and -1.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1, 1.3f)]
    [InlineData(-1.25f, 1, -1.3f)]
    [InlineData(-0.5f, 0, -1f)]
    public void Truncating_rounds_halves_away_from_zero(float value, int digits, float expected) =>
        Assert.Equal(expected, MathExtended.Truncate(value, digits));

    /// <summary>
    /// A value of 20 from the range 0 to 10 stops at the upper end, and a source range of zero
    /// width gives the lower end instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 150f)]
    [InlineData(20f, 10f, 200f)]
    [InlineData(5f, 0f, 100f)]
    public void Mapping_stays_within_the_new_range(float value, float fromMax, float expected) =>
        Assert.Equal(expected, value.Map(0f, fromMax, 100f, 200f));

    [Theory]
    [InlineData(1f, true, 45f, 1f)]
    [InlineData(-1f, true, -45f, -1f)]
    [InlineData(-1f, false, 135f, 1f)]
    public void Aiming_left_mirrors_on_request_instead_of_turning_over(float x, bool flip, float angle, float scale)
    {
        var arrow = new SceneObject("arrow").Transform;

        // The call also sets the arrow's scale. For the direction (-1, 1), an arrow mirrored in x
        // and turned by -45 degrees points the same way as an unmirrored one turned by 135.
        var rotation = LookRotation2D.GetRotation(arrow, new Vector3(x, 1f), flip);

        Assert.Equal(0f, Scalar.DeltaAngle(angle, rotation.Angle), 0.01f);
        Assert.Equal(scale, arrow.LocalScale.X);
    }

    [Theory]
    [InlineData(0f, 0f, 4f, 0f, 2f, -10f)]
    [InlineData(1f, 2f, -5f, -1f, 1.5f, -9f)]
    [InlineData(0f, 0f, 0f, 6f, 1f, -40f)]
    public void A_throw_lands_on_its_target_after_the_given_time(
        float fromX, float fromY, float toX, float toY, float time, float gravity)
    {
        var (from, to) = (new Vector3(fromX, fromY, 1f), new Vector3(toX, toY, -2f));

        var velocity = Velocity.ParabolicInitialVelocity(from, to, time, gravity);
        // Gravity acts on y alone, while z has to travel from 1 to -2 at constant speed. In the
        // last case the throw needs 6 + 20 = 26 upwards to end 6 higher after one second.
        var landing = from + velocity * time + new Vector3(0f, 0.5f * gravity * time * time);

        Assert.True(Vector3.Distance(to, landing) < 1e-4f, $"{landing}");
    }

    [Fact]
    public void Reversing_an_outline_turns_its_winding()
    {
        // The points go up, right and down, which is clockwise. Reversing them brings the last
        // one, (1, 0), to the front.
        var wall = Spawn<PolygonCollider>(polygon =>
            polygon.Points = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)]);
        Assert.True(wall.IsClockWise());

        wall.ReversePoints();

        Assert.Equal(new Vector2(1f, 0f), wall.Points[0]);
        Assert.False(wall.IsClockWise());
    }

    [Theory]
    [InlineData(false, "Far", "Start")]
    [InlineData(true, null, null)]
    public void Explicit_neighbours_skip_controls_that_take_no_input(bool useGroup, string? right, string? left)
    {
        // Near is switched off itself, Far only through its group. Without useGroup, Far is still
        // linked past Near, although it sits 2 units higher; with it, Start has no partner left.
        var page = SpawnYaml("""
            Canvas: {}
            children:
              Start: { UiRect: { size: 10 }, Button: {} }
              Near: { UiRect: { size: 10, position: [20, 0] }, Button: { interactable: false } }
              Far:
                UiRect: { size: 10, position: [40, 2] }
                UiGroup: { interactable: false }
                Button: {}
            """);
        var controls = page.GetComponentsInChildren<Selectable>().ToArray();

        controls.SetExplicitSelectables(useGroup);

        Assert.Equal(NavigationMode.Explicit, controls[0].Navigation);
        Assert.Equal(right, controls[0].Right?.Name);
        Assert.Equal((null, left), (controls[1].Left, controls[2].Left?.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_notched_outline_is_covered_once_by_clockwise_triangles(bool isReversed)
    {
        // The outline is a 4 by 4 square less a notch of area 6, so 10 remain. The point (2, 0)
        // lies on a straight edge and must not yield an empty triangle.
        Vector2[] points = [new(0f, 0f), new(2f, 0f), new(4f, 0f), new(4f, 4f), new(2f, 1f), new(0f, 4f)];
        if (isReversed)
            Array.Reverse(points);

        var areas = Triangulator.Triangulate(points)
            .Select(index => points[index])
            .Chunk(3)
            .Select(corners => Vector2.Cross(corners[2] - corners[0], corners[1] - corners[0]) / 2f)
            .ToList();

        Assert.All(areas, area => Assert.True(area > 0f));
        Assert.Equal(10f, areas.Sum());
    }

    [Fact]
    public void An_outline_without_area_gives_no_triangles() =>
        Assert.Empty(Triangulator.Triangulate([Vector2.Zero, Vector2.Right, Vector2.Right * 2f]));
}
