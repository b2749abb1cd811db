using DevTools.Playing;
using DevTools.Playing.Piloting;

using Orvex.SpriteUtilities;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The keeper's sphere, which walks a powerless prisoner up to it and gives every power back as it breaks.</summary>
public sealed class SphereRow : MechanismRow
{
    public override string Room => "CursedPlace_07";

    public override Vector2? Start => new(3f, 6f);

    public override string SaveFields => KeeperRows.Powerless;

    public override int Exit => -1;

    private static SpriteAlphaGroup Sphere => Find.First<PlayerAbilityRecover>()!.GetComponentInChildren<SpriteAlphaGroup>()!;

    /// <summary>Comes in from the ossuary, as the prisoner does, and listens.</summary>
    public override void Complete(MechanismPlay play)
    {
        play.Pilot.Leave(Exit);
        play.Game.RunUntil(() => SceneLoader.ActiveScene.Name != Room && PlayerView.Current!.HasControl, 10f, play.Game.Describe);
        play.Pilot.Leave(-Exit);
        play.Game.RunUntil(() => PlayerView.Current!.State == "MoveToPoint", 5f, play.Game.Describe);
        play.Game.ReadConversation();
        play.Game.RunUntil(() => KeeperRows.HasPowers && PlayerView.Current!.HasControl, 10f, play.Game.Describe);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(KeeperRows.HasPowers);
        Assert.True(PlayerView.Current!.HasControl);
        play.Game.RunUntil(() => Sphere.Alpha < 0.01f, 2f, () => $"the broken sphere shows at {Sphere.Alpha}");
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(KeeperRows.HasPowers);
}
