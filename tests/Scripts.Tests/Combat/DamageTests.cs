/*
 * Checks what happens between a blow and its effects: whether the receiver accepts it, how much
 * health it costs, and which impact, number or flash it shows. Most tests spawn a target from
 * CombatTest, call its receiver directly and read the loss or the pooled objects in use. The zone
 * and blast tests instead let the running game deliver the damage. Waits are in game time, so they
 * bracket the durations set in the content.
 */
using Engine.Rendering;
using Engine.Text;

namespace Scripts.Tests.Combat;

public sealed class DamageTests : CombatTest
{
    [Theory]
    [InlineData("Sword", 7, true, 7)]
    [InlineData("Spell", 7, true, 3)]
    [InlineData("Spell", 1, false, 0)]
    [InlineData("Bomb", 7, false, 0)]
    [InlineData("Sword", -5, false, 0)]
    [InlineData("Sword", 500, true, FullHealth)]
    public void A_blow_is_scaled_by_its_type_and_refused_if_nothing_is_left(
        string type, int value, bool lands, int loss)
    {
        // Spell halves and drops the fraction: 7 becomes 3, while 1 becomes 0 and is refused. Bomb
        // turns 7 into -7, which is refused like the plain -5. Sword has no multiplier, and its
        // 500 costs only the 100 there is to lose.
        var target = SpawnTarget(default, "constantMultipliers: [[damage/Spell, 0.5], [damage/Bomb, -1]]");

        Assert.Equal(lands, target.RequireComponent<DamageReceiver>().ReceiveDamage(Blow(value, type)));
        Assert.Equal(loss, LossOf(target));
        // The impact must appear exactly when the blow was accepted, so a refused one may not
        // leave a puff behind.
        Assert.Equal(lands, InUse("HitPuff").Length == 1);
    }

    [Fact]
    public void A_pseudo_blow_is_shown_but_costs_nothing_and_has_no_number()
    {
        var target = SpawnTarget(default);
        var receiver = target.RequireComponent<DamageReceiver>();
        // The damage is passed by reference, so marking it here changes the very blow that the
        // receiver goes on to process.
        receiver.PreProcessRawDamage += (ref damage) => damage.MakePsuedo();

        Assert.True(receiver.ReceiveDamage(Blow(10)));
        // In order: health lost, impacts shown, damage numbers shown.
        Assert.Equal((0, 1, 0), (LossOf(target), InUse("HitPuff").Length, InUse("Damage").Length));
    }

    [Fact]
    public void Any_blow_holds_off_continuous_damage_but_never_another_blow()
    {
        var receiver = SpawnTarget(default).RequireComponent<DamageReceiver>();

        Assert.True(receiver.ReceiveDamage(Blow(1)));
        Assert.True(receiver.ReceiveDamage(Blow(1)));
        // The burn is tried 0.45 s after the last sword blow and again after 1.05 s, so the
        // hold-off must end somewhere between the two.
        Run(0.45f);
        Assert.False(receiver.ReceiveDamage(Blow(1, "Burn")));
        Run(0.6f);
        Assert.True(receiver.ReceiveDamage(Blow(1, "Burn")));
    }

    [Fact]
    public void Unblockable_damage_passes_the_switch_and_leaves_no_invulnerability()
    {
        var receiver = SpawnTarget(default, "canReceiveDamage: false").RequireComponent<DamageReceiver>();

        // Burn is continuous damage, which an ordinary blow would hold off. That it lands again
        // straight after the switch is turned on shows that the unblockable hit started no
        // hold-off.
        Assert.True(receiver.ReceiveUnblockablelDamage(Blow(1, "Burn")));
        Assert.False(receiver.ReceiveDamage(Blow(1)));
        receiver.CanReceiveDamage = true;
        Assert.True(receiver.ReceiveDamage(Blow(1, "Burn")));
    }

    [Fact]
    public void An_entity_takes_damage_only_while_its_room_is_the_live_one()
    {
        var receiver = SpawnTarget(default).RequireComponent<DamageReceiver>();
        Assert.True(receiver.ReceiveDamage(Blow(1)));

        // Leaving the room stops even unblockable damage, which the canReceiveDamage switch does
        // not. The end of the unload makes the entity vulnerable again.
        EventMessenger.Instance.Raise(new PlayerLeftTheRoomEvent("Next"));
        Assert.False(receiver.ReceiveUnblockablelDamage(Blow(1)));

        EventMessenger.Instance.Raise(new SceneUnloadCompleted());
        Assert.True(receiver.ReceiveDamage(Blow(1)));
    }

    [Fact]
    public void Health_tells_only_of_real_changes_and_keeps_its_damage_for_a_return()
    {
        var health = SpawnTarget(default).RequireComponent<ObjectHealth>();
        var (notices, data) = (0, new EntityLifeCycleData());
        health.CurrentHealthChanged += () => notices++;

        // Neither call may change a full health of 100: the huge increase must not overflow and
        // the negative decrease must not heal. With nothing lost, saving stores no entry either.
        health.IncreaseCurrentHealth(int.MaxValue);
        health.DecreaseCurrentHealth(-5);
        health.SaveToData("crate", EntityLifeCycleDataUsage.AlwaysUse, data);
        Assert.Equal((0, 0), (notices, data.ObjectHealths.Count));

        // 100 - 30 = 70 is saved, wiped by the reset and brought back from the data. The two
        // notices are the total for the decrease, the reset and the restore together.
        health.DecreaseCurrentHealth(30);
        health.SaveToData("crate", EntityLifeCycleDataUsage.AlwaysUse, data);
        health.ResetToDefault();
        health.RestoreFromData("crate", data);
        Assert.Equal((2, 70), (notices, health.CurrentHealth));
    }

    [Fact]
    public void A_blow_to_the_left_shows_an_upright_impact_and_a_number_that_goes_away()
    {
        SpawnTarget(default).RequireComponent<DamageReceiver>().ReceiveDamage(Blow(12, directionX: -1f));

        var impact = Assert.Single(InUse("HitPuff")).Transform;
        // The blow struck at (1, 1), so a local offset of (1, 1) landing on (0, 2) means that x is
        // mirrored while y still points up. Turning the impact by 180 degrees would give (0, 0)
        // instead. Depth is left out of the comparison.
        Assert.Equal(new Vector3(0f, 2f), impact.TransformPoint(Vector3.One), (a, b) => Vector2.Distance(a, b) < 1e-3f);
        Assert.Equal("12", Assert.Single(InUse("Damage")).RequireComponent<WorldText>().Text);
        Run(1f);
        Assert.Empty(InUse("Damage"));
    }

    [Fact]
    public void A_second_blow_restarts_the_flash_and_the_sprite_gets_its_own_look_back()
    {
        var target = SpawnTarget(default);
        var (receiver, sprite) = (target.RequireComponent<DamageReceiver>(), target.RequireComponent<SpriteRenderer>());

        receiver.ReceiveDamage(Blow(1));
        Run(0.15f);
        // The first flash has been fading for 0.15 s, so a full amount right after this blow
        // proves a restart rather than a continuation.
        receiver.ReceiveDamage(Blow(1));
        Assert.Equal(1f, sprite.Material?.FlashAmount);
        Run(0.1f);
        Assert.InRange(sprite.Material!.FlashAmount, 0.5f, 0.99f);
        // By 0.3 s after the second blow the flash material must be gone, which leaves the
        // renderer without an override.
        Run(0.2f);
        Assert.Null(sprite.Material);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 4)]
    public void Blinking_fits_its_duration_and_ends_visible(bool useSafeDuration, int flashes)
    {
        var target = SpawnTarget(default);
        var sprite = target.RequireComponent<SpriteRenderer>();
        // Blinks of 0.125 s hidden and 0.125 s shown fit four times into 1 s. The safe duration is
        // expected to give one fewer.
        var routine = target.RequireComponent<Health>().StartRoutine(
            FlashSprites.FlashSpritesColorByDuration([sprite], 1f, 0.125f, Color.Red, true, useSafeDuration));

        var blinks = 0;
        while (routine.IsRunning)
        {
            var wasShown = sprite.Enabled;
            Step();
            // Counts only the change from shown to hidden, so a blink that lasts several frames
            // counts once.
            blinks += wasShown && !sprite.Enabled ? 1 : 0;
        }

        Assert.Equal((flashes, true, Color.White), (blinks, sprite.Enabled, sprite.Color));
    }

    [Fact]
    public void A_zone_hurts_only_the_layers_that_it_lists()
    {
        // Both targets stand on the same spot, so only their damage layers can explain a different
        // loss.
        var player = SpawnTarget(new Vector2(5.5f, 5f));
        var enemy = SpawnTarget(new Vector2(5.5f, 5f), layer: "damage/Enemy");
        SpawnYaml("{ base: combat/PoisonZone, position: [5, 5] }");

        Run(0.4f);
        Assert.Equal((10, 0), (LossOf(player), LossOf(enemy)));
        Run(0.7f);
        // One hit of 10 has landed by 0.4 s. By 1.1 s one or two more may have, so the range
        // tolerates either without fixing the exact frame.
        Assert.InRange(LossOf(player), 20, 30);
    }

    [Fact]
    public void A_blast_hurts_only_while_it_is_young_and_does_so_again_when_reused()
    {
        var (early, late) = (SpawnTarget(new Vector2(6f, 5f)), SpawnTarget(new Vector2(20f, 5f)));
        var blast = Take("combat/Blast", new Vector2(5f, 5f));
        Run(0.3f);
        // Moves the second target to within 1 unit of the centre while the blast still plays but
        // no longer hurts, so it must lose nothing.
        late.Transform.Position = new Vector2(4f, 5f);
        RunUntil(() => !blast.IsActive);
        Assert.Equal((20, 0), (LossOf(early), LossOf(late)));

        // The pool must hand back the same object, otherwise the rest would not test reuse. Both
        // targets are now in reach, so each loses 20 more: 20 + 20 = 40 and 0 + 20 = 20.
        Assert.Same(blast, Take("combat/Blast", new Vector2(5f, 5f)));
        Step(2);
        Assert.Equal((40, 20), (LossOf(early), LossOf(late)));
    }
}
