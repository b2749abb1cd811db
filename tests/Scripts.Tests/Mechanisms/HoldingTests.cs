namespace Scripts.Tests.Mechanisms;

/// <summary>What a platform or a rope does with the time and the weight of whoever is on it.</summary>
public sealed class HoldingTests : EngineTest
{
    [Theory]
    [InlineData(false, "on off", 0f)]
    [InlineData(true, "on off", -5f)]
    [InlineData(true, "on off on off", -5f)]
    [InlineData(true, "on off reset", 0f)]
    [InlineData(true, "on off reset on off", -5f)]
    public void A_lowering_platform_that_locks_stays_down_until_it_is_reset(bool locks, string steps, float height)
    {
        var deck = SpawnYaml($"base: mechanisms/LoweringPlatform\nwith: {{ locks: {(locks ? "true" : "false")} }}");
        var platform = deck.RequireComponent<LoweringPlatform>();
        Step();
        foreach (var step in steps.Split(' '))
        {
            if (step == "reset")
                platform.ResetToDefault();
            else
                platform.ChangeMotionState(step == "on");
            Run(4f);
        }

        Assert.Equal(height, deck.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("StayAsIs", "OneTime", "1.5 0.5", 1)]
    [InlineData("ResetOnEnter", "OneTime", "1.5 0.5", 0)]
    [InlineData("ResetOnEnter", "OneTime", "1.5 2.1", 1)]
    [InlineData("StayAsIs", "OneTime", "2.1 2.1", 1)]
    [InlineData("StayAsIs", "Loop", "5.1", 2)]
    [InlineData("StayAsIs", "Loop", "1.5 2.6", 2)]
    public void A_rope_counts_the_time_that_it_is_held(string style, string action, string holds, int reached)
    {
        var timer = SpawnYaml($"ClimbingObjectTimer: {{ timerDuration: 2, timerStyle: {style}, actionType: {action} }}")
            .RequireComponent<ClimbingObjectTimer>();
        var count = 0;
        timer.ReachedTarget += () => count++;
        foreach (var hold in holds.Split(' '))
        {
            timer.StartAction();
            Run(float.Parse(hold, System.Globalization.CultureInfo.InvariantCulture));
            timer.StopAction();
            Run(1f);
        }

        Assert.Equal(reached, count);
    }
}
