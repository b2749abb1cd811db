/*
 * Checks the Lamplighter's animations against what the player code relies on. One test raises
 * animator flags in turn and reads the state at once and a second later, which covers both the
 * transition and where it settles. The other reads the clips directly and compares the signals
 * they send, without playing them.
 */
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
            // Lowers the last flag before raising the next, so at most one of the listed flags is
            // up at a time. The assignment inside the second call remembers the flag for the next
            // round.
            animator.SetBool(previous, false);
            animator.SetBool(previous = flag, true);
            // One step for each flag lets the animator take the transition before the flag is
            // lowered again.
            Step();
        }

        Assert.Equal(atOnce, animator.GetState().Name);
        // A passing clip such as land or sheathe has to give way to its lasting state within this
        // second.
        Run(1f);
        Assert.Equal(later, animator.GetState().Name);
    }

    /// <summary>
    /// Each clip in the first list must send exactly the signals in the second, in that order.
    /// Repeats are dropped, so run may send footstep more than once.
    /// </summary>
    [Theory]
    [InlineData("awake", "awake")]
    [InlineData("run", "footstep")]
    [InlineData("hardLand", "hardLanding_Off")]
    [InlineData("use pickUp receive kneelEnd restLeave restUpgrade", "interaction_Off")]
    [InlineData("swordAttack_combo1 swordAttack_combo2 swordAttack_combo3", "pri_groundAttack_On pri_groundAttack_Off")]
    [InlineData("longCombo1 longCombo2 longCombo3", "pri_groundAttack_On pri_groundAttack_Off")]
    [InlineData("swordAttackInAir longInAir", "pri_airAttack_On pri_airAttack_Off")]
    [InlineData("swordAttackSwim longSwim", "pri_swimAttack_On pri_swimAttack_Off")]
    [InlineData("swordAttackUnderwater longUnderwater", "pri_underwaterAttack_On pri_underwaterAttack_Off")]
    [InlineData("magicAttack raise throw", "sec_groundAttack_On sec_groundAttack_Off")]
    [InlineData("magicAttackInAir raiseInAir throwInAir", "sec_airAttack_On sec_airAttack_Off")]
    [InlineData("magicAttackSwim raiseSwim throwSwim", "sec_swimAttack_On sec_swimAttack_Off")]
    [InlineData(
        "magicAttackUnderwater raiseUnderwater throwUnderwater", "sec_underwaterAttack_On sec_underwaterAttack_Off")]
    public void Clips_and_their_stand_ins_send_what_the_player_waits_for(string clips, string events) =>
        Assert.All(clips.Split(' '), clip => Assert.Equal(
            events.Split(' '),
            Content.Load<AnimationClip>($"Lamplighter/{clip}").Events.Select(call => call.Signal).Distinct()));
}
