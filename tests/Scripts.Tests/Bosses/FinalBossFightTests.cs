/*
 * Plays the last boss fight through in the real game: won by the pilot, won by blows and followed
 * by a restart, and lost once before it is won. Each test starts from a save in the antechamber
 * and enters the hall through BeginFirstFight. The checks cover what he leaves behind as well as
 * the result: beams, motes, his reward and his place in the hall.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.Bosses;

/// <summary>The last fight in the real game, with every power and the levels that a player has at the end.</summary>
public sealed class FinalBossFightTests() : FightTest(Antechamber)
{
    private const int Reward = 1100;
    private const string Antechamber = "Castle_06";
    private const string Hall = "Castle_07";
    private string Save => SaveOf("Castle", playTime: 9000, health: 8, power: 6, magic: 1, sword: 1,
        abilities: ["primaryAttack", "secondaryAttack", "doubleJump", "glide", "swimUnderwater", "wallClimb"]);

    private static Boss Lord => Boss;

    private static LaserCore[] Beams => Lord.GetComponentsInChildren<LaserCore>();

    /// <summary>
    /// The lord is an Enemy too and has to be left out, or the list would not be empty while he
    /// stands in the hall.
    /// </summary>
    private static List<Enemy> Motes => Find.All<Enemy>().FindAll(enemy => enemy != Lord && enemy.IsActive && !enemy.IsDead);

    protected override float FightLimit => 300f;

    [Theory]
    [InlineData(60, 3)]
    [InlineData(60, 1)]
    // With this seed his ring of beams once went on turning for ever.
    [InlineData(60, 7)]
    [InlineData(30, 1)]
    [InlineData(144, 1)]
    public void He_can_be_beaten_with_every_spell_of_his_seen_and_falls_to_speak_his_last(int fps, int seed)
    {
        Start(Save, fps, seed);
        BeginFirstFight();
        // Has to be in the scene before the pilot starts, or the first spells would go unrecorded.
        var states = new SceneObject("Log").AddComponent<StateLog>();
        Pilot.Fight();
        Game.Run(3f);

        Assert.IsType<BossZeroHealthState>(Lord.CurrentState);
        Assert.True(Lord.IsActive);
        Assert.False(Lord.DamageReceiver!.CanReceiveDamage);
        // The exact sum shows that the reward was paid once and that nothing else in the fight
        // added to it.
        Assert.Equal((Reward, false), (Xp, Player.IsDead));
        Assert.DoesNotContain(Beams, beam => beam.IsActive);
        Assert.Empty(Motes);
        // Passes if each of these states was seen; further ones are allowed.
        Assert.Superset(
            new HashSet<Type>
            {
                typeof(BossTeleportablePatrolState), typeof(BossTeleportableMoveAttackState),
                typeof(BossTeleportableProjectileAttackState), typeof(BossTeleportableStompAttackState),
                typeof(BossTeleportableEnemySpawnState), typeof(BossTeleportableMultipleLaserAttackState),
                typeof(BossZeroHealthState),
            },
            states.Seen);
        Game.RunUntil(() => Game.Page is GameplayUIDialogState, 6f);
    }

    [Fact]
    public void Once_fallen_and_heard_out_he_is_still_gone_after_a_restart_and_pays_nothing_more()
    {
        Start(Save);
        BeginFirstFight();
        // A blow takes him no further than the end of a phase.
        Hit(Lord.DamageReceiver!);
        // Gives him time to enter his next phase, so that the second blow is the one that fells
        // him.
        Game.Run(3f);
        Hit(Lord.DamageReceiver!);
        Game.RunUntil(() => Game.Page is GameplayUIDialogState, 15f, () => $"{Game.Page} {Lord.CurrentState}");
        Assert.Equal(Reward, Xp);
        Game.ReadConversation();
        Game.RunUntil(() => SceneLoader.ActiveScene.Name == "Ending", 10f);
        Game.Dispose();

        // The new session reads the same data folder, so his absence and the Xp both come from
        // what the first one stored.
        Start(save: null);
        Pilot.Leave(1);
        Assert.Equal((Hall, false), (SceneLoader.ActiveScene.Name, Lord.IsActive));
        Assert.Equal(Reward, Xp);
    }

    [Fact]
    public void After_a_death_the_fight_starts_afresh_with_his_beams_out_and_his_motes_gone()
    {
        Start(Save);
        BeginFirstFight();
        Hit(Lord.DamageReceiver!, 600);
        // Waits for a burning beam, so that the death leaves something to be cleared away.
        Game.RunUntil(() => Lord.CurrentState is BossTeleportableMultipleLaserAttackState && Beams[0].IsActive, 40f);
        DieAndComeBack();

        Pilot.Leave(1);
        Game.RunUntil(() => Lord.CurrentState is BossTeleportablePatrolState, 8f);

        // Full health and the initial phase show that the 600 damage of the lost try is not
        // carried over.
        Assert.Equal((Lord.Health!.MaxHealth, true), (Lord.Health.CurrentHealth, Lord.CurrentPhase!.IsInitPhase));
        Assert.DoesNotContain(Beams, beam => beam.IsActive);
        Assert.Empty(Motes);
        Pilot.Fight();
        Assert.Equal(Reward, Xp);
    }

    /// <summary>Notes the lord's state every frame.</summary>
    private sealed class StateLog : Behaviour
    {
        public HashSet<Type> Seen { get; } = [];

        protected override void OnFrame()
        {
            // Frames without a boss or without a current state are passed over.
            if (Find.First<Boss>()?.CurrentState is { } state)
                Seen.Add(state.GetType());
        }
    }
}
