using Engine.Animation;

namespace Scripts.Tests;

public sealed class LamplighterTests : EngineTest
{
    [Theory]
    [InlineData("fall idle", "land", "idle")]
    [InlineData("run toIdle", "toIdle", "idle")]
    [InlineData("run -", "toIdle", "idle")]
    [InlineData("run jump", "jump", "jump")]
    [InlineData("run push", "ready", "ready")]
    [InlineData("run moveObjectIdle push", "push", "push")]
    [InlineData("swordAttack_combo2 idle", "sheathe", "idle")]
    [InlineData("fall climbEnterRope climbUpRope", "climbUp", "climbUp")]
    [InlineData("run rest", "rest", "resting")]
    public void Flags_raised_in_turn_lead_through_the_right_clips(string flags, string atOnce, string later)
    {
        var animator = Content.Load<Template>("figures/Lamplighter").Instantiate().RequireComponent<Animator>();
        var previous = "idle";
        foreach (var flag in flags.Split(' '))
        {
            animator.SetBool(previous, false);
            animator.SetBool(previous = flag, true);
            Step();
        }

        Assert.Equal(atOnce, animator.GetState().Name);
        Run(1f);
        Assert.Equal(later, animator.GetState().Name);
    }
}
