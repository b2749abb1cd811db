using Engine.Physics;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The ambush under the roots: two waves between barriers at both ways out.</summary>
public sealed class RoomTrapRow : MechanismRow
{
    private const float Arena = 39f;

    public override string Room => "Thornwood_11";

    public override Vector2? Start => new(44f, 9f);

    public override int Exit => 1;

    public override bool CanFail => true;

    private static RoomTrap Trap => Find.First<RoomTrap>()!;

    private static WaveController Waves => Trap.RequireComponent<WaveController>();

    public override void Complete(MechanismPlay play)
    {
        var sent = new List<Wave>();
        Waves.WaveActivated += sent.Add;
        play.Pilot.RunTo(Arena);
        foreach (var wave in Waves.Waves)
        {
            play.Game.RunUntil(() => sent.Contains(wave), 5f, play.Game.Describe);
            Assert.Equal((false, false, true), (Coin.IsActive, Memory.InteractionCollider.Enabled, Draught.IsActive));
            foreach (var enemy in wave.MainEnemies)
                MechanismPlay.Strike(enemy);
        }

        play.Game.RunUntil(() => Trap.HasTrapUnlocked, 3f);
        play.Game.RunUntil(() => AreWaysOpen, 4f);
        Assert.Equal((true, true, false), (Coin.IsActive, Memory.InteractionCollider.Enabled, Draught.IsActive));
    }

    /// <summary>Falls in the middle of the fight.</summary>
    public override void Fail(MechanismPlay play) => play.DieInTrap(Waves, Arena);

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Trap.HasTrapUnlocked);
        Assert.True(AreWaysOpen);
        Assert.False(Shuts());
    }

    public override void AssertReady(MechanismPlay play)
    {
        Assert.False(Trap.HasTrapUnlocked);
        Assert.True(AreWaysOpen);
        Assert.All(Waves.Waves, wave => Assert.All(wave.MainEnemies, enemy => Assert.False(enemy.IsActive)));
        Assert.True(Shuts());
    }

    /// <summary>The coin in the arena, which the beasts hold while they hold the roots.</summary>
    private static SceneObject Coin => Find.All<Transform>(includeInactive: true).First(each => each.Name == "ArenaCoin").SceneObject;

    /// <summary>The draught out of the thorn pit, which stirs only during the fight.</summary>
    private static ExternalForce Draught =>
        Find.All<TrapRoomExternalForceActivator>().Single().RequireComponent<ExternalForce>();

    /// <summary>The memory under the roots, which keeps silent during the fight.</summary>
    private static InteractionArea Memory => Find.First<MemoryPoint>()!.RequireComponent<InteractionArea>();

    private static bool AreWaysOpen =>
        Find.All<RoomBlocker>().TrueForAll(barrier => !barrier.RequireComponent<BoxCollider>().Enabled);

    /// <summary>Whether the arena's zone, which calls the trap, closes the ways out.</summary>
    private static bool Shuts()
    {
        var shut = false;
        EventMessenger.Instance.AddListener<RoomExitsBlockingEvent>(_ => shut = true);
        return Trap.Activate() && shut;
    }
}
