/*
 * Checks the visual effects around combat: that pooled ones play and go back, that hazards and
 * events set off the right one, and that emitters adapt to their area. Effects are taken through
 * CombatTest or spawned from YAML, and the game is then stepped until they react. Templates made
 * up for a single test are added as content first, because Take loads them by name.
 */
using Engine.Animation;
using Engine.Particles;

namespace Scripts.Tests.Combat;

public sealed class EffectTests : CombatTest
{
    [Theory]
    [InlineData("HitSparks")]
    [InlineData("HitPuff")]
    [InlineData("PlayerHurt")]
    [InlineData("Dust")]
    [InlineData("Slam")]
    [InlineData("BossDeathBurst")]
    [InlineData("Vaporize")]
    [InlineData("Explosion")]
    [InlineData("ShotBurst")]
    [InlineData("Collect")]
    [InlineData("SplashOut")]
    public void An_effect_plays_to_its_end_and_returns_each_time_it_is_taken(string name)
    {
        // The second round catches an effect that plays once but is not reset when it is taken
        // again.
        for (var use = 0; use < 2; use++)
        {
            var effect = Take($"fx/{name}");
            Run(0.1f);
            // Activity alone is not enough: an effect that comes back without having emitted a
            // particle must fail.
            Assert.Contains(effect.GetComponentsInChildren<ParticleSystem>(), system => system.ParticleCount > 0);
            RunUntil(() => !effect.IsActive, timeout: 3f);
        }
    }

    [Fact]
    public void An_effect_with_a_trail_returns_once_the_trail_has_gone()
    {
        AddContent("templates/Streak.yaml", "{ TrailRenderer: { lifetime: 0.3 }, PooledFxObjectAutoDestroy: {} }");
        var streak = Take("Streak");

        // With a trail lifetime of 0.3 s the object must still be active at 0.2 s. It has no
        // particle system, so only the trail can hold it back.
        Run(0.2f);
        Assert.True(streak.IsActive);
        RunUntil(() => !streak.IsActive, timeout: 1f);
    }

    [Fact]
    public void A_pooled_item_that_falls_into_a_pit_goes_up_in_a_puff()
    {
        // The trigger collider is added so that the zone can notice the item. Both are left at
        // their default place and so overlap from the start.
        AddContent("templates/Item.yaml", "{ base: fx/PickupFeedback, CircleCollider: { isTrigger: true } }");
        SpawnYaml("base: combat/FatalZone");
        var item = Take("Item");

        Step(2);
        Assert.Equal((false, 1), (item.IsActive, InUse("Vaporize").Length));
    }

    [Fact]
    public void Poison_splashes_on_its_own_surface_and_only_for_the_player()
    {
        SpawnYaml("{ base: combat/PoisonZone, with: { size: [6, 4] } }");
        // This box touches the surface too but lacks the player's tag and layer, so a splash at x
        // = 2 would be wrong.
        SpawnYaml("{ position: [2, 2.5], BoxCollider: { size: [1, 2], isTrigger: true } }");
        SpawnYaml("{ position: [1, 2.5], tag: PlayerTrigger, layer: Hitbox, BoxCollider: { size: [1, 2] } }");

        Step(2);
        // The zone is 4 high around y = 0, which puts its surface at y = 2. The splash takes x
        // from the player's box and y from that surface, not the box's own 2.5.
        Assert.Equal(new Vector3(1f, 2f), Assert.Single(InUse("PoisonSplash")).Transform.Position);
    }

    [Theory]
    [InlineData(new[] { 1 }, true)]
    [InlineData(new[] { 1, 0 }, false)]
    [InlineData(new int[0], false)]
    public void Getting_up_is_celebrated_only_if_the_last_upgrade_bought_something(int[] steps, bool celebrates)
    {
        var glow = SpawnYaml("base: fx/LevelUp");
        // Each step is one upgrade event. In 1, 0 the later event bought nothing and cancels the
        // earlier one, and an empty list means resting without any upgrade.
        foreach (var step in steps)
            EventMessenger.Instance.Raise(new PlayerStatsUpgradedEvent(0, step, 0, 0));
        EventMessenger.Instance.Raise(new PlayerExitRestingEvent());

        Run(0.5f);
        Assert.Equal(celebrates, glow.RequireComponent<Animator>().GetState().Name == "raise");
        Assert.Equal(celebrates, glow.GetComponentInChildren<ParticleSystem>()!.IsPlaying);
    }

    [Theory]
    [InlineData("BoxCollider: { size: [3, 1] }, FallingHazardAutoAdjuster: {}", 3f, 1.5f)]
    [InlineData("BoxCollider: { size: [20, 1] }, FallingHazardAutoAdjuster: {}", 20f, 4f)]
    [InlineData("scale: [4, 1], MudBubbleFx: {}", 1f, 1f)]
    public void An_emitter_fits_the_width_of_its_area(string area, float width, float rate)
    {
        var emitter = SpawnYaml($"{{ ParticleSystem: {{}}, {area} }}").RequireComponent<ParticleSystem>();

        Step();
        // A width of 3 gives a rate of 1.5, but 20 gives only 4 where the same ratio would give
        // 10, so the rate is capped. In the mud case the object's scale already stretches the
        // emitter, so its own width stays 1.
        Assert.Equal((width, rate), (emitter.ShapeSize.X, emitter.Rate));
    }
}
