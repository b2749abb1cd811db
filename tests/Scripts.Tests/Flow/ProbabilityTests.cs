/*
 * Checks that failed rolls raise the odds under an id: at a chance of 0, "charm" must still
 * succeed 450 to 600 times in 5000.
 */
namespace Scripts.Tests.Flow;

public sealed class ProbabilityTests : EngineTest
{
    [Theory]
    [InlineData("charm", 0.09f, 0.12f)]
    [InlineData("", 0f, 0f)]
    public void Bad_luck_under_an_id_makes_even_the_impossible_happen(string id, float leastRate, float mostRate)
    {
        const int Rolls = 5000;
        // One manager serves all the rolls, so what it remembers can build up.
        var chances = Spawn<ProbabilityManager>();

        var successes = Enumerable.Range(0, Rolls).Count(_ => chances.ProbabilityCheck(id, 0f));

        Assert.InRange((float)successes / Rolls, leastRate, mostRate);
    }
}
