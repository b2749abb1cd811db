using DevTools.Playing.Piloting;
using Engine.Input;
using Engine.Physics;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The iron gate past the keeper's run, which drops behind the escaped prisoner the first time and stays down.</summary>
public sealed class IronGateRow : MechanismRow
{
    public override string Room => "CursedPlace_05";

    public override string SaveFields => KeeperRows.Powerless;

    public override int Exit => 1;

    private static CursedPlaceBossExitingDoor Gate => Find.First<CursedPlaceBossExitingDoor>()!;

    private static BoxCollider Bars => Gate.GetComponentInChildren<BoxCollider>()!;

    public override void Complete(MechanismPlay play) =>
        play.Game.RunUntil(() => Bars.SceneObject.IsActiveInHierarchy, 2f, play.Game.Describe);

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Gate.IsDoorClosed);
        play.Game.RunUntil(() => Bars.SceneObject.IsActiveInHierarchy, 2f, play.Game.Describe);

        // Nobody goes back to the keeper.
        KeeperRows.Hold(play, GamepadButton.DpadLeft, 5f);
        Assert.Equal(Room, SceneLoader.ActiveScene.Name);
        Assert.InRange(MechanismPlay.Feet.X, 0.5f, 2f);
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(Gate.IsDoorClosed);
}
