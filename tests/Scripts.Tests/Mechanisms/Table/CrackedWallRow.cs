using Engine.Input;
using Engine.Rendering;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The cracked wall at the hollow tree's upper left ledge, in front of the hollow of the dark nest.</summary>
public sealed class CrackedWallRow : MechanismRow
{
    public override string Room => "Thornwood_03";

    public override Vector2? Start => new(4f, 29f);

    /// <summary>Through the broken wall into the hollow.</summary>
    public override int Exit => -1;

    public override bool CanFail => true;

    private static BreakableWall Wall => Find.First<BreakableWall>()!;

    private static Tilemap Ground => Find.All<Tilemap>().First(map => map.Name == "Ground");

    private static bool IsWalled =>
        Ground.HasTile(Vector2Int.Floor(Wall.Transform.Position) - Vector2Int.Floor(Ground.Transform.Position));

    public override void Complete(MechanismPlay play)
    {
        Swing(play, blows: 3);
        Assert.True(Wall.HasWallBroken);
    }

    /// <summary>Two blows, then away before the third, which leaves a whole wall for the next visit.</summary>
    public override void Fail(MechanismPlay play)
    {
        Swing(play, blows: 2);
        Assert.True(IsWalled);
        play.DieAndGoOn();
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Wall.HasWallBroken);
        Assert.False(IsWalled);
        Assert.False(Wall.CanReceiveHit);
    }

    public override void AssertReady(MechanismPlay play)
    {
        Assert.False(Wall.HasWallBroken);
        Assert.True(IsWalled);
        Assert.True(Wall.CanReceiveHit);
    }

    /// <summary>Stands at the wall, faces it and swings the sword so often.</summary>
    private void Swing(MechanismPlay play, int blows)
    {
        play.Pilot.RunTo(Start!.Value.X);
        play.Game.Press(GamepadButton.DpadLeft, 0.3f);
        for (var blow = 0; blow < blows; blow++)
        {
            play.Game.Press(GamepadButton.West);
            play.Game.Run(0.5f);
        }
    }
}
