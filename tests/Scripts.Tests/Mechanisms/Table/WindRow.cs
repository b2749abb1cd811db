namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The gusts over the edge of the wood, which nothing finishes: done or ready, they come and go.</summary>
public sealed class WindRow : MechanismRow
{
    public override string Room => "Thornwood_10";

    public override Vector2? Start => new(16f, 7f);

    public override string SaveFields => ThornwoodRows.RhinoBeaten;

    public override int Exit => -1;

    private static WindHorizontal Wind => Find.First<WindHorizontal>()!;

    public override void Complete(MechanismPlay play) => AssertGusting(play);

    public override void AssertDone(MechanismPlay play) => AssertGusting(play);

    public override void AssertReady(MechanismPlay play) => AssertGusting(play);

    /// <summary>A gust comes within one round of the loop, pushes a player who stands still, and dies down.</summary>
    private void AssertGusting(MechanismPlay play)
    {
        // A player who stands at the way in would be blown out again.
        play.Pilot.RunTo(Start!.Value.X);
        var force = Wind.RequireComponent<ExternalForce>();
        play.Game.RunUntil(() => !force.IsActive, 10f);
        play.Game.RunUntil(() => force.IsActive, 10f);
        var before = MechanismPlay.Feet.X;
        play.Game.Run(1f);
        Assert.True(MechanismPlay.Feet.X < before - 0.5f, $"the gust moved the player from {before} to {MechanismPlay.Feet.X}");
        play.Game.RunUntil(() => !force.IsActive, 10f);
    }
}
