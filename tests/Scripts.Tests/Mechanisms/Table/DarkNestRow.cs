namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The dark nest in the hollow behind the hollow tree: three protector nests, then the heart's blows.</summary>
public sealed class DarkNestRow : MechanismRow
{
    public override string Room => "Thornwood_12";

    public override Vector2? Start => new(12f, 4f);

    /// <summary>Back through the broken wall, which a player who stands here has broken.</summary>
    public override string SaveFields => """
        "LocationCentricIdContainers": [{ "c": "secretAreas", "lci": [{ "l": "Thornwood", "ids": ["Thornwood_03_hollow"] }] }],
        """;

    public override int Exit => 1;

    public override bool CanFail => true;

    /// <summary>Up the planks to the ledge by the way out.</summary>
    public override void ReachExit(MechanismPlay play)
    {
        play.Pilot.RunTo(16f);
        play.Pilot.JumpTo(() => new Vector2(18.5f, 6f));
        play.Pilot.JumpTo(() => new Vector2(23.5f, 9f));
    }

    private static HeartOfNest Heart => Find.First<HeartOfNest>()!;

    private static int Hearts => PlayerCollection.OfPlayer()!.GetElementCount(
        Engine.Assets.ContentLibrary.Current.Load<PlayerExplorationElement>("collection/DarkNest"));

    public override void Complete(MechanismPlay play)
    {
        foreach (var nest in Heart.Protectors)
            MechanismPlay.Strike(nest);
        play.Game.Run(0.5f);
        for (var blow = 0; blow < 3; blow++)
            Assert.True(Heart.ReceiveHit(new HitData(Heart.Transform.Position, Vector3.Right)));
        play.Game.Run(1f);
    }

    /// <summary>Falls to the brood with one nest still standing.</summary>
    public override void Fail(MechanismPlay play)
    {
        MechanismPlay.Strike(Heart.Protectors[0]);
        play.Game.Run(0.5f);
        play.DieAndGoOn();
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Heart.HasHearthDestroyed);
        Assert.All(Heart.Protectors, nest => Assert.True(nest.IsDestroyed));
        Assert.False(Heart.CanReceiveHit);
        Assert.Equal(1, Hearts);
    }

    /// <summary>A protector broken before the fall stays broken; the heart still stands behind the others.</summary>
    public override void AssertReady(MechanismPlay play)
    {
        Assert.False(Heart.HasHearthDestroyed);
        Assert.False(Heart.CanReceiveHit);
        Assert.Contains(Heart.Protectors, nest => !nest.IsDestroyed);
        Assert.Equal(0, Hearts);
    }
}
