/*
 * Measures each charm by its effect in play. Effects holds, for each id, a probe and the values it
 * must give bare, at level 1 and at the top; the main test puts the charm on, levels it and takes
 * it off, probing at each stage. Probes are static lambdas that take the test instance, so they
 * can chain helpers such as At, Drained, Swing and Taken on the live player. Many pack several
 * readings into one number by multiplying, so the order of their terms matters: each helper leaves
 * its state for the next.
 */
using System.Globalization;
using Engine.Input;

namespace Scripts.Tests.Loot;

public sealed class CharmTests : EquippedPlayerTest
{
    /// <summary>For each charm: something that the game does, and the result bare, at level 1 and at the top.</summary>
    private static readonly Dictionary<string, (Func<CharmTests, float> Probe, float Bare, float First, float Top)> Effects = new()
    {
        ["Whetstone"] = (t => t.Swing(), 7, 8, 9),
        ["Hummingbird"] = (t => t.Data.PrimaryAttackData.AttackRate, 0.3f, 0.27f, 0.21f),
        ["LongShadow"] = (t => t.Swing(distance: 3.1f), 0, 7, 7),
        ["DawnEdge"] = (t => t.Swing(distance: 6f), 0, 5, 5),
        ["DiamondEdge"] = (t => t.Swing(layer: "Amber"), 0, 7, 7),
        ["FullMoon"] = (t => t.Swing() * 100 + t.Drained(1).Swing(), 707, 907, 1007),
        ["CorneredWolf"] = (t => t.At(11).Swing() * 100 + t.At(10).Swing(), 707, 709, 712),
        ["ThirdStroke"] = (t => t.ThirdSwing() * 100 + t.Player.MagicEnergy.CurrentMagicEnergy, 925, 1323, 1623),
        ["BrightWick"] = (t => t.Data.SecondaryAttackData.GetAllMagicDamageMultiplier(), 1, 1.15f, 1.45f),
        ["FallingStar"] = (t => t.BestOfManyCasts(), 1, 2, 3),
        ["StillWater"] = (t => t.At(29).SpellCost * 10 + t.At(30).SpellCost, 11, 10.8f, 10.6f),
        ["GlassLantern"] = (t => t.Taken("Blow") * 100 + t.Taken("Hazard") + t.SpellCost, 1011, 2010.5f, 2010.5f),
        ["Bramble"] = (t => t.DamageTo(2f, "Enemy", () => t.Taken("Blow")), 0, 8, 22),
        ["BatTooth"] = (t => t.BestHealOfManyKills(), 0, 2, 5),
        ["Flint"] = (t => t.Drained(25).Taken("Blow") + t.Player.MagicEnergy.CurrentMagicEnergy, 10, 13, 18),
        ["OakShield"] = (t => t.Taken("Blow", 20) * 100 + t.At(30).Taken("Hazard"), 2010, 1710, 1410),
        ["Tortoise"] = (t => t.Taken("Blow", 8) * 100 + t.At(9).Taken("Blow", 8), 808, 805, 804),
        ["MistCloak"] = (t => t.Data.HurtData.InvulnerableDuration, 1.1f, 1.4f, 1.9f),
        ["Anchor"] = (t => t.Data.HurtData.InputBlockDurationOnHurt, 0.5f, 0.38f, 0.22f),
        ["OwlMask"] = (t => t.Data.EnemyInteractivityData.EnemySeekingRateMultiplier, 1, 1.5f, 2.5f),
        ["DeepWell"] = (t => t.Player.MagicEnergy.MaxMagicEnergy, 25, 33, 45),
        ["OakHeart"] = (t => t.Player.Health.MaxHealth, 30, 38, 50),
        ["Wanderer"] = (t => t.HealsWhile(null) * 10 + t.HealsWhile(GamepadButton.DpadRight), 0, 1, 1),
        ["Mortar"] = (t => t.Data.AutoHealingData.HealingAmount, 10, 15, 25),
        ["Honeycomb"] = (t => t.Data.HealthData.GetPotionMultiplier(), 1, 1.3f, 1.8f),
        ["LastDrop"] = (t => t.PotionAt(16, t.Data.HealthData) * 10 + t.PotionAt(15, t.Data.HealthData), 11, 11.6f, 12.2f),
        ["SilverCup"] = (t => t.Data.MagicEnergyData.GetPotionMultiplier(), 1, 1.3f, 1.8f),
        ["BitterRoot"] = (
            t => t.PotionAt(16, t.Data.MagicEnergyData) * 10 + t.PotionAt(15, t.Data.MagicEnergyData), 11, 11.6f, 12.2f),
        ["Wellspring"] = (t => t.Data.MagicEnergyRegenerationData.RegenerationRate, 3, 2.25f, 1.25f),
        ["WaxStopper"] = (t => t.Data.CollectibleData.PotionAvilabilityMultiplier, 1, 1.5f, 3),
        ["HareBoot"] = (t => t.Data.OnGroundData.WalkSpeed, 8, 8.5f, 9.2f),
        ["Dandelion"] = (t => t.Data.GlideData.GlideGravity, -9, -7, -5),
        ["Trout"] = (t => t.Data.SwimData.SwimSpeedSurface, 6, 6.6f, 7.5f),
        ["Reed"] = (t => t.Data.OxygenData.OxygenUsageRate, 1, 1.3f, 2),
        ["DiverShell"] = (t => t.Data.OxygenData.SelfDamage, 10, 7, 3),
        ["NineLives"] = (t => t.Data.FatalDamageData.FatalHazardDamageValue, 10, 7, 3),
        ["Lodestone"] = (t => t.Data.MagnetData.MagneticRange, 1.75f, 3.75f, 7.75f),
        ["Clover"] = (t => t.Data.CoinData.CoinDropChanceMultiplier, 1, 1.15f, 1.5f),
        ["Diary"] = (t => t.Data.XpData.XpItemCountMultiplier, 1, 1.15f, 1.4f),
        ["Hourglass"] = (t => t.Data.CollectibleData.XpAvailabilityMultiplier, 1, 1.5f, 3),
        ["KnottedThread"] = (t => t.Data.XpData.DroppedXpMultiplier, 0.5f, 0.35f, 0.1f),
        ["SeerEye"] = (t => t.SensesSecret(), 0, 1, 1),
    };

    /// <summary>
    /// The ids come from Effects, so adding an entry there also adds a test case.
    /// </summary>
    public static TheoryData<string> Charms => [.. Effects.Keys];

    private PlayerDataContainer Data => Player.DataContainer;

    private float SpellCost => Data.SecondaryAttackData.GetMagicEnergyDecrementMultiplier();

    [Fact]
    public void Every_kind_of_charm_is_shipped_once_with_an_icon_of_its_own()
    {
        var shipped = GameplayResources.Instance.CharmContainer.Items;
        // Reflection finds each concrete charm class; comparing sorted names then fails on a
        // missing charm as well as on one shipped twice.
        var kinds = typeof(PlayerSkillItem).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PlayerSkillItem)) && !type.IsAbstract);

        Assert.Equal(kinds.Select(type => type.Name).Order(), shipped.Select(charm => charm.GetType().Name).Order());
        // A shipped charm without an entry in Effects fails here, so none goes unmeasured.
        Assert.Equal(Effects.Keys.Order(), shipped.Select(charm => charm.Id).Order());
        Assert.Distinct(shipped.Select(charm => charm.Icon));
    }

    [Theory]
    [MemberData(nameof(Charms))]
    public void A_charm_changes_what_it_should_and_taking_it_off_restores_every_value(string id)
    {
        // Packed values read by their digits: FullMoon's 907 is a swing of 9 at full energy and
        // one of 7 after losing a point.
        var (probe, bare, first, top) = Effects[id];
        var charm = Content.Load<PlayerSkillItem>($"charms/{id}");
        var charms = Get<PlayerSkillItemController>();
        var leveling = ServiceLocator.GetService<PlayerSkillItemLeveling>();
        // Gives SensesSecret something hidden to notice. It stands there for all charms, so every
        // probe runs in the same surroundings.
        SpawnYaml("{ tag: HiddenObject, position: [34, 8], BreakableWall: { hitLayer: damage/Object } }");
        Player.SecondaryAttack.AddMagicSpellToAvailableList(Content.Load<PlayerMagicSpell>("spells/Ember"));
        // Taken before the charm is even owned, to be compared once it has been worn and removed.
        var before = Bonuses();
        charms.AddSkillItemToAvailableList(charm);
        // Owning a charm without wearing it must change nothing.
        AssertProbe(bare);

        charms.ReplaceActiveSkillItem(null, charm);
        AssertProbe(first);

        // Counting starts at 1 because the charm is already at its first level: three thresholds
        // would mean two raises.
        for (var level = 1; level < charm.LevelThresholds.Length; level++)
            leveling.IncreseLevel(charm);
        AssertProbe(top);

        charms.ReplaceActiveSkillItem(charm, null);
        // The probe sees one effect only; comparing all the numbers also catches a bonus left
        // behind in another record.
        Assert.Equal(before, Bonuses());
        AssertProbe(bare);

        void AssertProbe(float expected)
        {
            // Two seconds outlast the longest invulnerability, 1.9 with MistCloak at the top. Full
            // health and energy then give each probe the same start.
            Run(2f);
            Player.Health.ResetCurrentHealth();
            Player.MagicEnergy.ResetCurrentMagicEnergy();
            Assert.Equal(expected, probe(this), 0.0001f);
        }
    }

    [Fact]
    public void The_running_charm_still_heals_after_being_swapped_for_itself()
    {
        var charm = Content.Load<PlayerSkillItem>("charms/Wanderer");
        var charms = Get<PlayerSkillItemController>();
        charms.AddSkillItemToAvailableList(charm);
        charms.ReplaceActiveSkillItem(null, charm);
        // The same charm is both the one taken off and the one put on, so its healing must be
        // running again afterwards.
        charms.ReplaceActiveSkillItem(charm, charm);

        Assert.Equal(1, HealsWhile(GamepadButton.DpadRight));
    }

    /// <summary>Every number that the player's records give, except the times at which things last happened.</summary>
    private string[] Bonuses() =>
    [
        .. from record in typeof(PlayerDataContainer).GetProperties().Select(property => property.GetValue(Data)!)
           from getter in record.GetType().GetMethods()
           where getter.GetParameters().Length == 0 && (getter.ReturnType == typeof(float) || getter.ReturnType == typeof(int))
           where !getter.Name.Contains("Time", StringComparison.Ordinal)
           select string.Create(CultureInfo.InvariantCulture, $"{getter.Name} {getter.Invoke(record, null)}"),
    ];

    /// <summary>
    /// Returns the test so that a probe can go straight on. Health stays as set, so CorneredWolf
    /// reads 11 first and 10 second: 709 means the bonus of 2 starts at 10.
    /// </summary>
    private CharmTests At(int health)
    {
        Player.Health.SetCurrentHealth(health);
        return this;
    }

    /// <summary>
    /// The lost energy is not given back here, which is why FullMoon swings at full energy before
    /// it calls this.
    /// </summary>
    private CharmTests Drained(int energy)
    {
        Player.MagicEnergy.DecreaseCurrentMagicEnergy(energy);
        return this;
    }

    /// <summary>
    /// Health is the condition for both kinds of potion. LastDrop's 11.6 is 1 times 10 at health
    /// 16, plus 1.6 at 15.
    /// </summary>
    private float PotionAt(int health, PlayerVitalData record)
    {
        At(health);
        return record.GetPotionMultiplier();
    }

    /// <summary>
    /// Puts a dummy in front of the player, on the given damage layer, and returns the health it
    /// lost while act ran. A hit that doesn't reach it gives 0. The dummy is destroyed so that it
    /// can't get in the way of the next measurement.
    /// </summary>
    private int DamageTo(float distance, string layer, Action act)
    {
        var dummy = SpawnDummy(distance * Player.FacingDirection);
        dummy.RequireComponent<DamageReceiver>().With("damageLayer", Content.Load<DamageLayer>($"damage/{layer}"));
        Step();
        act();
        var damage = dummy.MaxHealth - dummy.CurrentHealth;
        dummy.SceneObject.Destroy();
        return damage;
    }

    private int Swing(float distance = 1.5f, string layer = "Enemy") => DamageTo(distance, layer, () =>
    {
        Press(GamepadButton.West);
        // Leaves time for more than the blade: DawnEdge has to hurt a dummy 6 units away.
        Run(1.5f);
    });

    private int ThirdSwing() => DamageTo(1.5f, "Enemy", () =>
    {
        // Sets the combo step directly and opens the sword's trigger for three frames, without any
        // button press. ThirdStroke's 1323 is 13 damage with 23 of 25 energy left.
        Player.PrimaryAttack.GroundComboId = 2;
        Player.PrimaryAttack.SetSwordTriggerActive(true);
        Step(3);
        Player.PrimaryAttack.SetSwordTriggerActive(false);
    });

    private int Taken(string type, int value = 10)
    {
        var (health, energy) = (Player.Health.CurrentHealth, Player.MagicEnergy.CurrentMagicEnergy);
        // Waits out the invulnerability from an earlier hit, then puts back the health and energy
        // noted before, since both may change during the wait.
        Run(2f);
        At(health).Player.MagicEnergy.SetCurrentMagicEnergy(energy);
        Player.DamageReceiver.ReceiveDamage(
            new DamageData(Vector3.One, Vector3.Up, Content.Load<DamageType>($"damage/{type}"), value));
        var taken = health - Player.Health.CurrentHealth;
        // Health is restored but energy is not, so Flint's probe can add what the blow brought in:
        // 10 damage and 3 energy make 13.
        At(health);
        return taken;
    }

    private float BestOfManyCasts()
    {
        // One cast may not show the effect, so the best of fifty counts. Energy is refilled before
        // each, or the casts would run dry.
        return Enumerable.Range(0, 50).Max(_ =>
        {
            Player.MagicEnergy.ResetCurrentMagicEnergy();
            Player.SecondaryAttack.PerformMagicAttack();
            return Data.SecondaryAttackData.GetAllMagicDamageMultiplier();
        });
    }

    private int BestHealOfManyKills() => Enumerable.Range(0, 50).Max(_ =>
    {
        // Starting from 10 each time keeps heals from adding up and leaves room below the maximum.
        At(10);
        Raise(new EnemyKilledEvent(
            null!, new DamageData(Vector3.One, Vector3.Left, Content.Load<DamageType>("damage/Sword"), 1)));
        return Player.Health.CurrentHealth - 10;
    });

    private int HealsWhile(GamepadButton? held)
    {
        At(10);
        // The argument only decides between still and moving: any value but null holds DpadRight.
        Pad[GamepadButton.DpadRight].Send(held is null ? 0f : 1f);
        for (var second = 0; second < 8; second++)
        {
            // Puts the player back every second, so that eight seconds of walking don't carry him
            // away.
            Player.Transform.Position = new Vector3(30f, 2f);
            Run(1f);
        }

        Pad[GamepadButton.DpadRight].Send(0f);
        Run(0.5f);
        // Reduces the change to 1 for healed, 0 for none and -1 for lost. Wanderer's 1 therefore
        // means no healing at rest and some on the move.
        return Math.Sign(Player.Health.CurrentHealth - 10);
    }

    private int SensesSecret()
    {
        var eye = Player.Transform.FindChild("SecretHint")!.RequireComponent<Engine.Rendering.SpriteRenderer>();
        // The hint need not be lit in any particular frame, so one lit frame out of 180 is enough.
        return Enumerable.Range(0, 180).Max(_ =>
        {
            Step();
            return eye.Enabled ? 1 : 0;
        });
    }
}
