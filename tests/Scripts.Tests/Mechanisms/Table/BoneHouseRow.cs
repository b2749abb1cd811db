using Engine.Assets;
using Engine.Physics;
using Engine.Rendering;
using Orvex.SpriteUtilities;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>
/// The bone-house in the graveyard: its keepers shut the yard until they lie still, the door stays barred meanwhile,
/// and the witch's mark over it lifts once the player has been inside and come out again.
/// </summary>
public sealed class BoneHouseRow : MechanismRow
{
    private const float Yard = 9f;
    private const float DoorX = 16.5f;

    public override string Room => "Cemetery_07";

    public override Vector2? Start => new(6f, 4f);

    public override string Abilities => "primaryAttack doubleJump wallClimb";

    public override int Exit => -1;

    public override float? Door => DoorX;

    public override bool CanFail => true;

    private static RoomTrap Trap => Find.First<RoomTrap>()!;

    private static WaveController Waves => Trap.RequireComponent<WaveController>();

    private static CemeteryCurseRemove Curse => Find.First<CemeteryCurseRemove>()!;

    private static SpriteRenderer CursePicture => Curse.RequireComponent<SpriteRenderer>();

    public override void Complete(MechanismPlay play)
    {
        var sent = new List<Wave>();
        Waves.WaveActivated += sent.Add;
        play.Pilot.RunTo(Yard);
        play.Game.RunUntil(() => sent.Count > 0, 5f, play.Game.Describe);
        Assert.False(DoorArea.InteractionCollider.Enabled);
        // The bones get up once after they fall, and have to be struck down again.
        play.Game.RunUntil(() =>
        {
            foreach (var wave in sent.ToArray())
                Array.ForEach(wave.MainEnemies, StrikeDown);
            return Trap.HasTrapUnlocked;
        }, 20f, play.Game.Describe);
        Assert.Equal(Waves.Waves.Length, sent.Count);
        play.Game.RunUntil(() => AreWaysOpen, 4f);
        // Beating the keepers is not enough: the mark stays until someone has been inside.
        play.Game.Run(1f);
        Assert.Equal((false, true), (Curse.HasCurseRemoved(), CursePicture.Enabled));

        play.GoThrough(DoorX);
        play.Game.RunUntil(Curse.HasCurseRemoved, 4f, play.Game.Describe);
    }

    /// <summary>Falls while the keepers hold the yard.</summary>
    public override void Fail(MechanismPlay play) => play.DieInTrap(Waves, Yard);

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Trap.HasTrapUnlocked);
        Assert.True(IsLampLit);
        Assert.True(AreWaysOpen);
        Assert.True(Curse.HasCurseRemoved());
        // Gone from sight: faded out to its last frame just now, or not drawn at all on any later visit.
        var lift = ContentLibrary.Current.Load<SpriteAnimationClip>("story/Curse/lift");
        Assert.True(!CursePicture.Enabled || CursePicture.Sprite == lift.GetSprite(lift.AnimationLength - 1, false));
    }

    public override void AssertReady(MechanismPlay play)
    {
        Assert.False(Trap.HasTrapUnlocked);
        Assert.False(IsLampLit);
        Assert.True(AreWaysOpen);
        Assert.All(Waves.Waves, wave => Assert.All(wave.MainEnemies, enemy => Assert.False(enemy.IsActive)));
        Assert.Equal((false, true), (Curse.HasCurseRemoved(), CursePicture.Enabled));
    }

    private static void StrikeDown(Enemy enemy)
    {
        if (enemy.IsActive && !enemy.IsDead)
            MechanismPlay.Strike(enemy);
    }

    /// <summary>The sexton's lamp over the door, which burns only once the bones lie still.</summary>
    private static bool IsLampLit =>
        Find.All<SpriteRenderer>().Exists(lamp => lamp.Transform.Parent?.Name == "Stilled");

    private static InteractionArea DoorArea =>
        Find.First<TrapRoomLocalPassageDoor>()!.RequireComponent<InteractionArea>();

    private static bool AreWaysOpen =>
        Find.All<RoomBlocker>().TrueForAll(barrier => !barrier.RequireComponent<BoxCollider>().Enabled);
}
