/*
 * Runs each achievement of the catalog through a list of deeds and checks that only the last deed
 * earns it. DeedsFor supplies the deeds and a starting shortfall, StartTracker writes that
 * shortfall to the progress file and starts the tracker, and the test then carries out the deeds
 * one by one with a step after each. Some deeds raise game events directly; kills go through
 * spawned enemies and bosses that take a real blow. The progress file has to be written before the
 * tracker is first requested.
 */
using Orvex.Save;

namespace Scripts.Tests.AchievementSystem;

/// <summary>
/// Each achievement and the deeds that earn it. Everything but the last deed of a row must leave the row's achievement
/// unearned (a deed that misses it may well earn another); the last must earn it and nothing else. Enemies and bosses are the shipped ones, killed by
/// real blows; counters begin one deed short of their goal, as read from the progress file.
/// </summary>
public sealed class AchievementTableTests : EngineTest
{
    private static GameplayResources Resources => GameplayResources.Instance;

    /// <summary>
    /// The ids come from the catalog itself, so a new achievement without an arm in DeedsFor makes
    /// its test fail with the ArgumentException.
    /// </summary>
    public static TheoryData<string> Achievements() => [.. AchievementCatalog.Create().Select(achievement => achievement.Id)];

    [Theory]
    [MemberData(nameof(Achievements))]
    public void Each_achievement_is_earned_by_its_deeds_and_not_before(string id)
    {
        var (shortOf, deeds) = DeedsFor(id);
        var tracker = StartTracker(id, shortOf);
        // Guards the starting point: a counter loaded from the file two short of its goal must not
        // read as completed.
        Assert.Empty(Earned(tracker));

        foreach (var deed in deeds[..^1])
        {
            deed();
            Step();
        }

        // Earned is a lazy query over live achievements. Without ToList, Except below would
        // evaluate it again after the last deed, both sides would be equal and the difference
        // would come out empty.
        var before = Earned(tracker).ToList();
        Assert.DoesNotContain(id, before);
        deeds[^1]();
        Step();
        // Subtracting what was earned earlier lets the preceding deeds complete other
        // achievements, while the last deed may complete this one alone.
        Assert.Equal([id], Earned(tracker).Except(before));
    }

    [Fact]
    public void A_fight_that_ends_without_a_boss_to_name_earns_nothing()
    {
        var tracker = StartTracker(AchievementKeys.DefeatRhinoBoss, shortOf: 0);

        // The event carries no boss identity, so the handlers must cope with null and complete
        // nothing.
        Raise(new BossKilledEvent(null!));
        Step();

        Assert.Empty(Earned(tracker));
    }

    private static IEnumerable<string> Earned(AchievementTracker tracker) =>
        tracker.Achievements.Where(achievement => achievement.IsCompleted).Select(achievement => achievement.Id);

    private static void Raise<T>(T deed)
        where T : GameEvent => EventMessenger.Instance.Raise(deed);

    /// <summary>
    /// Five events touch four different elements, because the first is raised at level 2 and again
    /// at level 3. The test expects completion at the fourth different element, so counting the
    /// repeat would earn the achievement one deed early. The list needs at least four elements.
    /// </summary>
    private static Action[] Upgrades<T>(IReadOnlyList<UpgradablePlayerElement> elements, Func<UpgradablePlayerElement, int, T> upgrade)
        where T : GameEvent =>
    [
        () => Raise(upgrade(elements[0], 2)),
        () => Raise(upgrade(elements[0], 3)),
        () => Raise(upgrade(elements[1], 2)),
        () => Raise(upgrade(elements[2], 2)),
        () => Raise(upgrade(elements[3], 2)),
    ];

    /// <summary>
    /// The first two deeds each get one half wrong: the right element in the Artifacts category,
    /// then another element in the right category. Only the third matches both, which shows that
    /// category and element are checked together.
    /// </summary>
    private static Action[] Completions(string element) =>
    [
        () => Raise(new CollectionElementCompletedEvent(CollectionCategory.Artifacts) { ElementData = new(element, 1) }),
        () => Raise(new CollectionElementCompletedEvent(CollectionCategory.Exploration) { ElementData = new("lanterns", 1) }),
        () => Raise(new CollectionElementCompletedEvent(CollectionCategory.Exploration) { ElementData = new(element, 1) }),
    ];

    private AchievementTracker StartTracker(string id, int shortOf)
    {
        // With a shortfall of zero no file is written and the tracker starts from nothing.
        // Otherwise the stored progress is the goal minus the shortfall, for example 1250 - 2 =
        // 1248 for KillEnemiesTotal.
        if (shortOf > 0)
        {
            var goal = AchievementCatalog.Create().Single(achievement => achievement.Id == id).Goal;
            Serializer.SaveJsonData(AchievementTracker.AchievementSaveFileName, new AchievementProgressCollection
            {
                Achievements = [new AchievementProgressData { Id = id, Progress = goal - shortOf }],
            });
        }

        // Comes after the save, since the tracker takes its starting progress from that file.
        var tracker = ServiceLocator.GetService<AchievementTracker>();
        Step();
        return tracker;
    }

    /// <summary>How far short of its goal a counter starts, and the deeds in their order.</summary>
    private (int ShortOf, Action[] Deeds) DeedsFor(string id)
    {
        var bosses = Resources.BossIDMapper;
        var bomb = Resources.DamageTypesContainer.BombSpell;
        // Serves as the damage that must not count where a bomb is required, and as the ordinary
        // blow elsewhere.
        var sword = Content.Load<DamageType>("damage/Sword");
        var charms = Resources.CharmContainer.Items;
        var spells = Resources.MagicSpellContainer.Items;
        // Each arm puts near misses before the deed that counts. KillEnemiesTotal starts at 1248:
        // the boss must add nothing, the slime makes 1249 and the moth 1250; were the boss
        // counted, the slime would finish it too soon. KillFlyingsWithBomb starts two short and
        // must ignore a sword on a moth, a bomb on a slime and a bomb on a flying boss before two
        // bombed moths complete it. The two destroy counters use each other's event as the miss.
        // Arms with a single deed only check that nothing was earned beforehand.
        return id switch
        {
            AchievementKeys.KillEnemiesTotal =>
                (2, [() => KillBoss(bosses.Rhino), () => KillEnemy("enemies/Slime", sword), () => KillEnemy("enemies/Moth", bomb)]),
            AchievementKeys.KillFlyingsWithBomb => (2,
            [
                () => KillEnemy("enemies/Moth", sword), () => KillEnemy("enemies/Slime", bomb),
                () => KillBoss(bosses.FlyingEyeBall, bomb), () => KillEnemy("enemies/Moth", bomb),
                () => KillEnemy("enemies/Moth", bomb),
            ]),
            AchievementKeys.DefeatRhinoBoss => (0, [() => KillBoss(bosses.Slasher), () => KillBoss(bosses.Rhino)]),
            AchievementKeys.DefeatBatFrogBoss => (0, [() => KillBoss(bosses.Rhino), () => KillBoss(bosses.BatFrog)]),
            AchievementKeys.DefeatFinalBoss => (0, [() => KillBoss(bosses.Rhino), () => KillBoss(bosses.FinalBoss)]),
            AchievementKeys.DefeatFlyingEyeBallBoss => (0, [() => KillBoss(bosses.Rhino), () => KillBoss(bosses.FlyingEyeBall)]),
            AchievementKeys.DefeatOldWitchBoss => (0, [() => KillBoss(bosses.Rhino), () => KillBoss(bosses.OldWitch)]),
            AchievementKeys.DefeatRockGolemBoss => (0, [() => KillBoss(bosses.Rhino), () => KillBoss(bosses.RockGolem)]),
            AchievementKeys.DefeatSamuraiCatBoss => (0, [() => KillBoss(bosses.Rhino), () => KillBoss(bosses.SamuraiCat)]),
            AchievementKeys.DefeatSlasherBoss => (0, [() => KillBoss(bosses.Rhino), () => KillBoss(bosses.Slasher)]),
            AchievementKeys.ExplorationChest => (0, Completions(RoomContentUtils.Chests)),
            AchievementKeys.ExplorationDarkNest => (0, Completions("darkNest")),
            AchievementKeys.ExplorationMagician => (0, Completions("mirrors")),
            AchievementKeys.ExplorationTimeChallenge => (0, Completions("seals")),
            AchievementKeys.ExplorationTreasureGoblin => (0, Completions("treasureGoblins")),
            AchievementKeys.ExplorationMemoryPoint => (0, Completions("memoryPoints")),
            AchievementKeys.ExplorationPlant => (0, Completions("plants")),
            AchievementKeys.ExplorationFresco => (0, [() => Raise(new ReliefCompletedEvent())]),
            AchievementKeys.QuestCompletion => (0, [() => Raise(new AllQuestCompletedEvent())]),
            AchievementKeys.BuyResurrectionHerb =>
                (0, [() => Raise(new MagicalHerbBoughtEvent(Content.Load<MagicalHerbsResourcesElement>("collection/MagicalHerb")))]),
            AchievementKeys.MaxAnySlotCapacity => (0,
            [
                () => Raise(new SkillItemSlotUnlockedEvent(new SkillItemSlotData(SkillItemCategory.Combat, 6, 3))),
                () => Raise(new SkillItemSlotUnlockedEvent(new SkillItemSlotData(SkillItemCategory.Character, 6, 4))),
            ]),
            AchievementKeys.ObtainAllCharms => (0,
            [
                () => Raise(new SkillItemAddedEvent(charms[0], charms.Count - 1)),
                () => Raise(new SkillItemAddedEvent(charms[^1], charms.Count)),
            ]),
            AchievementKeys.UpgradeCharms => (0, Upgrades(charms, (charm, level) => new PlayerSkillItemUpgradeEvent(charm, level))),
            AchievementKeys.MaxWeapon => (0,
            [
                () => Raise(new PlayerWeaponUpgradeEvent(Resources.PlayerWeapon, Resources.PlayerWeapon.GetTotalLevel() - 1)),
                () => Raise(new PlayerWeaponUpgradeEvent(Resources.PlayerWeapon, Resources.PlayerWeapon.GetTotalLevel())),
            ]),
            AchievementKeys.ObtainAllSpells => (0,
            [
                () => Raise(new MagicSpellAddedEvent(spells[0], spells.Count - 1)),
                () => Raise(new MagicSpellAddedEvent(spells[^1], spells.Count)),
            ]),
            AchievementKeys.UpgradeSpells => (0, Upgrades(spells, (spell, level) => new PlayerSpellUpgradeEvent(spell, level))),
            AchievementKeys.MaxStatsLevel => (0, [() => Raise(new PlayerStatsMaxedEvent())]),
            AchievementKeys.DestroyObjects =>
                (2, [() => Raise(new NestEggsDestroyedEvent()), () => Raise(new SimpleObjectDestroyedEvent()), () => Raise(new SimpleObjectDestroyedEvent())]),
            AchievementKeys.DestroyNestEggs =>
                (2, [() => Raise(new SimpleObjectDestroyedEvent()), () => Raise(new NestEggsDestroyedEvent()), () => Raise(new NestEggsDestroyedEvent())]),
            AchievementKeys.MapDiscover => (0, [() => Raise(new MapDiscoveredEvent())]),
            AchievementKeys.DeveloperRoom => (0, [() => Raise(new DeveloperRoomFoundEvent())]),
            _ => throw new ArgumentException($"no deeds for {id}"),
        };
    }

    private void KillEnemy(string template, DamageType damage)
    {
        // RequireComponent is typed to Enemy, so one helper serves flying and walking templates
        // alike; which of them counts is decided by the template's own data.
        var enemy = SpawnYaml($"base: {template}").RequireComponent<Enemy>();
        Step();
        enemy.InitializeEnemy();
        Kill(enemy, damage);
    }

    private void KillBoss(IDAsset identity, DamageType? damage = null)
    {
        // Every boss is built from the same body and figure and differs only in its identity, so
        // the identity alone can decide which defeat is earned. The two dollar signs leave single
        // braces as plain YAML and make double braces the insertion points.
        var boss = SpawnYaml($$"""
            base: bosses/Base
            with: { identity: bosses/ids/{{identity.ID}}, figure: bosses/Rhino, size: [2, 2], health: 10 }
            Boss: { defaultState: $wait, phases: [{}] }
            children: { Rage: {} }
            """).RequireComponent<Boss>();
        Step();
        boss.InitializeEnemy();
        // Without a given damage type the boss dies by the sword, which keeps the bomb achievement
        // out of the ordinary boss rows.
        Kill(boss, damage ?? Content.Load<DamageType>("damage/Sword"));
    }

    private void Kill(Enemy enemy, DamageType damage)
    {
        // 9999 is far above the 10 health given to the bosses, so one blow is enough. The kill
        // event must come from the enemy's own death, not from this helper, which is why two steps
        // follow the blow.
        enemy.DamageReceiver!.ReceiveDamage(new DamageData(Vector3.One, Vector3.Left, damage, 9999));
        Step(2);
    }
}
