namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The broken lever of the proving ground's water, mended once and for good.</summary>
public sealed class BrokenLeverRow : MechanismRow
{
    public override string Room => "Proving_03";

    public override bool InTestRooms => true;

    public override int Exit => -1;

    private static FixableLever Lever => Find.First<FixableLever>()!;

    public override void Complete(MechanismPlay play)
    {
        play.UseAt(24.5f, () => Lever.HasLeverFixed);
        play.Game.Run(1f);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Lever.HasLeverFixed);
        Assert.False(Lever.IsLeverInteractable());
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(Lever.HasLeverFixed);
}
