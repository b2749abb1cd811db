using Orvex.NavMesh2D;
using Orvex.Utilities2D;

namespace Orvex.Tests;

public sealed class HelperTests : EngineTest
{
    [Theory]
    [InlineData(1.25f, 1, 1.3f)]
    [InlineData(-1.25f, 1, -1.3f)]
    [InlineData(-0.5f, 0, -1f)]
    public void Truncating_rounds_halves_away_from_zero(float value, int digits, float expected) =>
        Assert.Equal(expected, MathExtended.Truncate(value, digits));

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

        var rotation = LookRotation2D.GetRotation(arrow, new Vector3(x, 1f), flip);

        Assert.Equal(0f, Scalar.DeltaAngle(angle, rotation.Angle), 0.01f);
        Assert.Equal(scale, arrow.LocalScale.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_notched_outline_is_covered_once_by_clockwise_triangles(bool isReversed)
    {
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
