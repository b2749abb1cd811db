using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>
/// The updraft at the foot of the gatehouse's shaft, which nothing finishes: done or ready, it bears a glider up the
/// shaft, and leaves a walker on the floor.
/// </summary>
public sealed class UpdraftRow : MechanismRow
{
    private const float Updraft = 18.5f;

    public override string Room => "Tower_10";

    /// <summary>On the shaft floor, by the shortcut.</summary>
    public override Vector2? Start => new(11f, 4f);

    public override string Abilities => "primaryAttack doubleJump wallClimb glide";

    public override string SaveFields => VaultRows.Opened("Tower", "Tower_10_Shortcut");

    public override int Exit => -1;

    /// <summary>The shortcut up to the fan loft, already unbarred.</summary>
    public override float? Door => 14.5f;

    public override void Complete(MechanismPlay play) => AssertLifting(play);

    public override void AssertDone(MechanismPlay play) => AssertLifting(play);

    public override void AssertReady(MechanismPlay play) => AssertLifting(play);

    private static void AssertLifting(MechanismPlay play)
    {
        play.Pilot.RunTo(Updraft);
        var floor = MechanismPlay.Feet.Y;
        play.Game.Run(1f);
        Assert.Equal(floor, MechanismPlay.Feet.Y, 0.05f);

        play.Game.Press(GamepadButton.South, 0.05f);
        play.Game.Run(0.1f);
        play.Game.Hands.Set(GamepadButton.South, true);
        var lifted = play.RunFor(4f, () => MechanismPlay.Feet.Y > floor + 12f);
        play.Game.Hands.Set(GamepadButton.South, false);
        Assert.True(lifted, $"the glider rose only to {MechanismPlay.Feet.Y}");
        play.Game.RunUntil(() => PlayerView.Current!.IsGrounded, 10f, play.Game.Describe);
    }
}
