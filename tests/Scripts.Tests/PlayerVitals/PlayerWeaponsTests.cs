/*
 * Checks the sword and the spells by their effect on dummies with a known amount of health. Learn
 * makes a spell ready for use; a test then casts it with the North button, which needs and spends
 * magic, or calls DoMagicAttack directly when only the projectile matters. Shots and beams are
 * reused through pools, so several tests also check that none stays active or keeps its old state.
 */
using Engine.Input;
using Engine.Particles;
using Orvex.ObjectPool;
using Orvex.Projectile;

public sealed class PlayerWeaponsTests : EquippedPlayerTest
{
    [Theory]
    [InlineData(1, 7)]
    [InlineData(3, 12)]
    public void A_swing_wounds_only_what_is_in_front_by_the_saved_level(int level, int damage)
    {
        // The level must be saved before the dummies are made, since placing them reads Player and
        // so loads the save.
        Save.PlayerSword = new UpgradableElementData("Sword", level);
        var (front, back) = (SpawnDummy(1.8f), SpawnDummy(-1.8f));

        Press(GamepadButton.West);
        Run(1f);

        Assert.Equal((100 - damage, 100), (front.CurrentHealth, back.CurrentHealth));
    }

    /// <summary>
    /// A sword at level 1 takes 7, so a dummy with 7 health dies of the first cut and no follow-up
    /// is earned.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(7, false)]
    public void Only_a_survivor_earns_the_next_cut(int health, bool earned)
    {
        var dummy = SpawnDummy(1.8f, health);

        Press(GamepadButton.West);
        RunUntil(() => dummy.CurrentHealth < health);

        Assert.Equal(earned, Player.PrimaryAttack.CanPerformGroundCombo);
    }

    /// <summary>
    /// The distance is measured in the direction the player faces, so the negative ones put the
    /// target behind. The damage is that of an unlevelled spell.
    /// </summary>
    [Theory]
    [InlineData("Ember", 8f, 9)]
    [InlineData("SkippingSeed", 7f, 14)]
    [InlineData("Bomb", 7f, 22)]
    [InlineData("Crescent", 5f, 18)]
    [InlineData("Flare", -2f, 18)]
    [InlineData("Moths", -6f, 21)]
    [InlineData("DawnRay", 13f, 26)]
    public void Every_spell_is_paid_for_and_finds_its_mark_both_ways(string name, float distance, int damage)
    {
        var spell = Learn(name);
        foreach (var side in new[] { 1, -1 })
        {
            // Each side starts with the full 25, so the energy left shows the price of a single
            // cast.
            Player.MagicEnergy.ResetCurrentMagicEnergy();
            Player.FlipHorizontal(side, true);
            var dummy = SpawnDummy(distance * side);

            Press(GamepadButton.North);
            Run(2.5f);

            Assert.Equal(100 - damage, dummy.CurrentHealth);
            Assert.Equal(25 - spell.MagicEnergyCost, Player.MagicEnergy.CurrentMagicEnergy);
            Assert.Empty(Find.All<Projectile>());
            Assert.Empty(Find.All<LaserCore>());
            // Remove the target before turning round, or the next cast could find this dummy
            // instead of the new one.
            dummy.SceneObject.Destroy();
        }
    }

    [Fact]
    public void A_cast_needs_its_energy()
    {
        Learn("Ember");
        Player.MagicEnergy.SetCurrentMagicEnergy(3);
        Assert.False(Player.SecondaryAttack.CanPerformAttack);

        // Despite the word increase, this makes the spell cheaper: its cost is above 3 before the
        // call and within 3 after it.
        Player.DataContainer.SecondaryAttackData.IncreaseMagicEnergyDecrementMultiplier(0.1f);
        Assert.True(Player.SecondaryAttack.CanPerformAttack);
    }

    [Fact]
    public void Moths_prefer_an_enemy_to_a_nearer_crate()
    {
        Learn("Moths");
        // The crate is two units behind and the enemy eight ahead, so a choice by distance alone
        // would hit the crate. The whole 21 must go to the enemy.
        var (crate, enemy) = (SpawnDummy(-2f, layer: "Object"), SpawnDummy(8f));

        Press(GamepadButton.North);
        Run(2f);

        Assert.Equal((100, 79), (crate.CurrentHealth, enemy.CurrentHealth));
    }

    [Fact]
    public void A_struck_bomb_flies_the_way_of_the_blow()
    {
        Learn("Bomb").DoMagicAttack(Player);
        var bomb = Find.First<GroundedProjectile>()!;

        bomb.RequireComponent<HitRecevier>().ReceiveHit(new HitData(Vector3.One, Vector3.Left));

        // Read before any step, so gravity has not yet changed the speed that the blow gave.
        Assert.Equal(new Vector3(-12f, 9f), bomb.Velocity);
    }

    [Fact]
    public void A_bombs_sparks_trail_behind_it_whichever_way_it_is_thrown()
    {
        var spell = Learn("Bomb");
        float SparkDrift(int side)
        {
            Player.FlipHorizontal(side, true);
            spell.DoMagicAttack(Player);
            var sparks = Find.First<Projectile>()!.GetComponentsInChildren<ParticleSystem>()
                .First(system => system.Name == "Sparks").VelocityX;
            // Let this bomb finish before the next throw, or the search for a projectile could
            // find the old one.
            Run(3f);
            // The sum is twice the middle of the range, so its sign tells which way the sparks
            // drift: left for a throw to the right, and the other way round.
            return sparks.Min + sparks.Max;
        }

        Assert.InRange(SparkDrift(1), float.MinValue, -0.1f);
        Assert.InRange(SparkDrift(-1), 0.1f, float.MaxValue);
    }

    [Fact]
    public void A_beam_that_a_room_change_cut_short_can_be_fired_again()
    {
        var spell = Learn("DawnRay");
        spell.DoMagicAttack(Player);
        Run(0.15f);
        // This calls the beam back in mid-flight, as a room change would. The dummy is placed only
        // afterwards, so its loss of 26 comes from the second beam alone.
        ServiceLocator.GetService<PoolManager>().ReturnAllObjectsInAllPools();
        var dummy = SpawnDummy(6f);

        spell.DoMagicAttack(Player);
        Run(2f);

        Assert.Equal(74, dummy.CurrentHealth);
        Assert.Empty(Find.All<LaserCore>());
    }

    [Fact]
    public void A_shot_through_overlapping_waters_comes_out_as_fast_as_it_went_in()
    {
        // The waters reach from 32.5 to 35.5 and from 34.5 to 37.5. At 36.5 the shot has left the
        // first but is still in the second, so it must stay at 0.6, neither slowed twice nor set
        // free early; past 39 it is out of both.
        SpawnYaml("{ position: [34, 3], layer: Water, BoxCollider: { size: [3, 6], isTrigger: true } }");
        SpawnYaml("{ position: [36, 3], layer: Water, BoxCollider: { size: [3, 6], isTrigger: true } }");
        Learn("Ember").DoMagicAttack(Player);
        var shot = Find.First<Projectile>()!;

        RunUntil(() => shot.Transform.Position.X > 36.5f);
        Assert.Equal(0.6f, shot.VelocityMultiplier);
        RunUntil(() => shot.Transform.Position.X > 39f);
        Assert.Equal(1f, shot.VelocityMultiplier);
    }

    [Fact]
    public void A_save_keeps_its_spell_and_level_and_sheds_unknown_spells()
    {
        Save.PlayerSpells = [new("Gone"), new("Ember"), new("Bomb", 3)];
        Save.NonDiscoveredSpells = ["Gone", "Ember"];
        Save.CurrentPlayerSpell = "Bomb";
        // The saved level counts: a bomb does 42 at level 3, against 22 when unlevelled.
        Assert.Equal(42, Player.DataContainer.SecondaryAttackData.GetDamagePoint());

        // Asking for a spell that does not exist must leave Bomb chosen, and the next update must
        // not write the unknown name back.
        Player.SecondaryAttack.ChangeMagicSpell(Player.SecondaryAttack.GetSpellFromId("Gone"));
        ServiceLocator.GetService<SaveManager>().UpdateData();

        Assert.Equal(["Ember"], Save.NonDiscoveredSpells);
        Assert.Equal("Bomb", Save.CurrentPlayerSpell);
    }

    /// <summary>
    /// Adding the spell to the list is enough for the North button to cast it when the save names
    /// no other.
    /// </summary>
    private PlayerMagicSpell Learn(string name)
    {
        var spell = Content.Load<PlayerMagicSpell>($"spells/{name}");
        Player.SecondaryAttack.AddMagicSpellToAvailableList(spell);
        return spell;
    }
}
