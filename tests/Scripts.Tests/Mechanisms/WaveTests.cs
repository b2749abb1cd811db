/*
 * Plays a two-wave trap from its activation to its reward, and checks the exits, the enemies and a
 * quest on the way. Each test calls Begin first, activates the trap, then clears the waves in
 * order with ClearBrood and KillSecond, which wait on the waves recorded in `_active`. The brood
 * comes from a pool, so the same thornback can die several times, and several tests turn on how
 * such repeated deaths are counted.
 */
using Engine.Assets;
using Scripts.Tests.Enemies;
using Support;

namespace Scripts.Tests.Mechanisms;

/// <summary>
/// A trap in a drawn room, its zone far from the player: the first wave is a brood that a spawner sends out from its
/// pool, the second a single thornback. Its own regular thornback waits under `Regular`.
/// </summary>
public sealed class WaveTests : EnemyTest
{
    private const string Thornback = "{ template: enemies/Thornback, position: [-2, 0] }";

    /// <summary>
    /// The text of `brood` lands directly before the spawner's key, so it must be empty or end with
    /// a comma. With `Own` passed in, the first wave holds a standing thornback beside the spawner.
    /// </summary>
    private static string Trap(string brood) => $$"""
        at: [0, 0]
        legend:
          T:
            template: encounters/RoomTrap
            with:
              waves:
                - { waveRoot: $Brood, completionLookup: Enemy, countPooledEnemies: true }
                - { waveRoot: $Second, completionLookup: Enemy }
              regular: $Regular
              size: [2, 2]
              delay: 0.5
            offset: [0, 1.2]
            children:
              Brood: { children: { {{brood}}Spawner: { EnemyPool: { poolObject: enemies/Thornback }, EnemySpawner: {} } } }
              Second: { children: { Lone: { template: enemies/Thornback, position: [-4, 0] } } }
              Regular: { children: { Resident: { template: enemies/Thornback, position: [-6, 0] } } }
        """;

    private readonly List<Wave> _active = [];

    /// <summary>
    /// Looked up afresh on each use, so after Revisit it gives the trap of the newly loaded room.
    /// </summary>
    private RoomTrap Room => Find.First<RoomTrap>()!;

    private WaveController Controller => Room.RequireComponent<WaveController>();

    private Wave[] Waves => Controller.Waves;

    [Fact]
    public void A_trap_shuts_the_exits_at_once_and_opens_them_after_the_last_wave_and_the_reward()
    {
        Begin();
        var notices = new List<string>();
        EventMessenger.Instance.AddListener<RoomExitsBlockingEvent>(_ => notices.Add("blocked"));
        // Notes "early" if the exits open before the trap counts as unlocked, which would break
        // the expected list.
        EventMessenger.Instance.AddListener<RoomExitsUnblockingEvent>(_ => notices.Add(Stored ? "unblocked" : "early"));
        EventMessenger.Instance.AddListener<RoomTrapCompletedEvent>(done => notices.Add($"xp {done.RoomTrap.RewardXp}"));
        Controller.WaveActivating += wave => notices.Add($"wave {Array.IndexOf(Waves, wave)}");

        Assert.True(Room.Activate());
        // The exits shut within the call to Activate itself, before a wave is announced; a second
        // call is refused while the trap runs.
        Assert.Equal(["blocked"], notices);
        Assert.False(Room.Activate());

        ClearBrood(kills: 1);
        KillSecond();

        Assert.Equal(["blocked", "wave 0", "wave 1", "unblocked", "xp 60"], notices);
        Assert.False(Room.Activate());
    }

    [Fact]
    public void A_brood_that_comes_back_after_its_wave_is_beaten_neither_keeps_the_trap_shut_nor_pays_twice()
    {
        Begin();
        var opened = 0;
        EventMessenger.Instance.AddListener<RoomExitsUnblockingEvent>(_ => opened++);
        Room.Activate();

        // The wave needs one kill, so the other two come from a brood sent out again after it was
        // beaten.
        ClearBrood(kills: 3);
        KillSecond();
        Assert.Equal(1, opened);

        ClearBrood(kills: 1);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_brood_that_dies_twice_does_not_stand_for_an_enemy_still_standing()
    {
        Begin($"Own: {Thornback}, ");
        Room.Activate();
        // Two deaths of the pooled thornback stand for one enemy only, so the wave stays open
        // until `Own` falls as well.
        ClearBrood(kills: 2);

        Assert.False(Waves[0].HasWaveCompleted());
        Strike(Waves[0].MainEnemies[0], 1, 100);
        Assert.True(Waves[0].HasWaveCompleted());
    }

    [Fact]
    public void The_regular_enemies_keep_away_until_the_trap_is_cleared_and_then_stay_for_good()
    {
        Begin();
        // Holds the enemy of the first visit. After Revisit the room has been loaded again, so
        // Resident has to be asked anew.
        var resident = Resident();
        Assert.False(resident.IsActive);

        Room.Activate();
        ClearBrood(kills: 1);
        KillSecond();
        // Clearing the trap does not bring the resident in during the same visit; it appears only
        // when the room is entered again.
        Game.Run(0.5f);
        Assert.False(resident.IsActive);

        Revisit();
        Assert.True(Resident().IsActive);
        Assert.False(Room.Activate());
        Assert.All(Waves.SelectMany(wave => wave.MainEnemies), enemy => Assert.False(enemy.IsActive));
    }

    [Fact]
    public void Clearing_a_trap_counts_once_towards_a_quest()
    {
        Begin();
        var quest = ContentLibrary.Current.Load<Quest>("quests/SafeRoad");
        Room.SceneObject.AddComponent<RoomTrapQuestIncrementer>().With("targetQuest", quest);
        Room.Activate();

        ClearBrood(kills: 1);
        // A beaten first wave leaves the quest without any data. The further brood kill after the
        // trap is cleared must not raise the value above one.
        Assert.Null(ServiceLocator.GetService<QuestTrackingManager>().GetQuestData(quest));
        KillSecond();
        ClearBrood(kills: 1);

        Assert.Equal([1], ServiceLocator.GetService<QuestTrackingManager>().GetQuestData(quest)!.Values);
    }

    private bool Stored => Room.HasTrapUnlocked;

    private static Enemy Resident() => Find.All<Enemy>().First(enemy => enemy.Name == "Resident");

    /// <param name="brood">More children of the first wave, each followed by a comma.</param>
    private void Begin(string brood = "")
    {
        // The second room adjoins the open right side of the first and is there for Revisit to
        // walk into.
        Start(
            TestRooms.Draw(Trap(brood), "#.", "#.S...................T.....", "#"),
            TestRooms.Draw("at: [1, 0]", $"{new string('.', 26)}#", "..S.......................#", "#"));
        Player.DamageReceiver.DamageReceived += _ => Player.Health.ResetCurrentHealth();
        Controller.WaveActivated += wave => _active.Add(wave);
    }

    /// <summary>Out to the neighbour and back, once the old room is gone each time.</summary>
    private void Revisit()
    {
        Hold(Right);
        // Waiting for the old scene to unload as well makes sure that the way back loads the room
        // anew instead of finding it still standing.
        Until(() => SceneLoader.ActiveScene.Name == "B" && SceneLoader.LoadedScenes.All(scene => scene.Name != "A"));
        Release(Right);
        Hold(Left);
        Until(() => SceneLoader.ActiveScene.Name == "A" && SceneLoader.LoadedScenes.All(scene => scene.Name != "B"));
        Release(Left);
        Game.Run(1f);
    }

    /// <summary>Waits for the first wave, then lets the spawner send its one thornback out so many times.</summary>
    private void ClearBrood(int kills)
    {
        var spawner = Find.First<EnemySpawner>()!;
        var pool = spawner.EnemyPool!;
        // `_active` is never emptied, so this holds at once when a test calls for more kills later
        // on.
        Game.RunUntil(() => _active.Contains(Waves[0]), 3f);
        for (var kill = 0; kill < kills; kill++)
        {
            // The pool has its one thornback back only some time after a kill, so each further
            // round waits for its return before spawning.
            Game.RunUntil(() => pool.PoolCount == 1, 5f);
            var brood = spawner.SpawnEnemy(spawner.Transform.Position)!.RequireComponent<Enemy>();
            Strike(brood, 1, 100);
        }
    }

    /// <summary>
    /// Needs the first wave beaten beforehand, as the second is not sent until then. The short run
    /// at the end gives the trap time to unlock and raise its events, which callers check right
    /// away.
    /// </summary>
    private void KillSecond()
    {
        Game.RunUntil(() => _active.Contains(Waves[1]), 3f);
        Strike(Waves[1].MainEnemies[0], 1, 100);
        Game.Run(0.2f);
    }
}

