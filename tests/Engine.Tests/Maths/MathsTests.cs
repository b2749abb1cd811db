/*
 * Pins edge cases of the maths types with literal inputs: missing directions, zero times, opposite
 * vectors, wrapped angles and range ends. The tests share no state. Computed floats are mostly
 * compared within a tolerance, while results that must be exact use plain equality.
 */
namespace Engine.Tests.Maths;

public sealed class MathsTests
{
    [Theory]
    [InlineData(1e-5f)]
    [InlineData(float.NaN)]
    public void A_vector_without_a_direction_normalises_to_zero(float x)
    {
        Assert.Equal(Vector2.Zero, new Vector2(x, 0f).Normalized);
        Assert.Equal(Vector3.Zero, new Vector3(x, 0f).Normalized);
    }

    [Theory]
    [InlineData(0f, 8f, 0.2f)]
    [InlineData(8f, 0f, 0.05f)]
    [InlineData(0f, 8f, 0f)]
    [InlineData(900f, 1000f, 0.5f)]
    public void Smooth_damping_reaches_its_goal_exactly_without_overshooting(float value, float goal, float smoothTime)
    {
        // An overshoot would flip the sign to minus side, whereas zero on arrival passes. The 1440
        // frames at 1/144 s give it ten seconds to land exactly.
        var (rate, side) = (0f, Scalar.Sign(goal - value));
        Assert.Equal(value, Scalar.SmoothDamp(value, goal, ref rate, smoothTime, deltaTime: 0f));

        for (var frame = 0; frame < 1440; frame++)
        {
            value = Scalar.SmoothDamp(value, goal, ref rate, smoothTime, 1f / 144f);
            Assert.NotEqual(-side, Scalar.Sign(goal - value));
        }

        Assert.Equal(goal, value);
    }

    [Fact]
    public void Opposite_vectors_turn_in_the_plane()
    {
        // Opposite vectors leave the plane of turning open, so it is pinned here: right goes to
        // left by way of up.
        Assert.True(Vector3.RotateTowards(Vector3.Right, Vector3.Left, MathF.PI / 2f, 0f) == Vector3.Up);
        // Length is blended along with direction: halfway between 1 and 3 is 2.
        Assert.True(Vector3.Slerp(Vector3.Right, Vector3.Left * 3f, 0.5f) == Vector3.Up * 2f);
        Assert.Equal(Vector3.Zero, Vector3.RotateTowards(Vector3.Zero, Vector3.Left, 1f, 0f));
    }

    [Theory]
    [InlineData(0f, 0f, -90f, 270f)]
    [InlineData(0f, 180f, 45f, 45f)]
    [InlineData(20f, 30f, 400f, 40f)]
    [InlineData(0f, 0f, 360f, 0f)]
    public void Angles_read_back_between_0_and_360(float x, float y, float z, float expectedZ) =>
        Assert.Equal(0f, Vector3.Distance(new(x, y, expectedZ), Rotation.FromAngles(x, y, z).Angles), 1e-3f);

    [Fact]
    public void Quarter_turns_are_exact() => Assert.Equal(Vector3.Up, Rotation.FromAngle(90f) * Vector3.Right);

    /// <summary>
    /// At 0.5 of 2 the fraction is 0.25, which eases to 3 * 0.0625 - 2 * 0.015625 = 0.15625, and 2
    /// + 4 * 0.15625 = 2.625.
    /// </summary>
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0.5f, 2.625f)]
    [InlineData(9f, 6f)]
    public void A_curve_eases_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, Curve.EaseInOut(0f, 2f, 2f, 6f).Evaluate(time), 1e-5f);

    [Fact]
    public void Random_ranges_keep_their_bounds()
    {
        var random = new RandomSource(7);
        var draws = Enumerable.Range(0, 500).ToArray();

        // Whole-number ranges leave out the upper bound, except that equal bounds return that
        // bound. Float ranges also accept their bounds in reverse.
        Assert.Equal([2, 3, 4], draws.Select(_ => random.Range(2, 5)).Distinct().Order());
        Assert.Equal(5, random.Range(5, 5));
        Assert.All(draws, _ => Assert.InRange(random.Range(3f, -1f), -1f, 3f));
        Assert.All(draws, i => Assert.InRange(Noise.Perlin(i * 0.37f, -i * 0.11f), 0f, 1f));
    }
}
