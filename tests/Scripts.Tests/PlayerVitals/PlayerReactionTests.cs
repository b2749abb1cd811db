/*
 * Checks how the player's state, events and vitals answer to blows, water and potions. States are
 * read straight after the call that changes them, without a step between, since the change is made
 * within the call. Water is handed over as a collider rather than entered, so no test here depends
 * on movement or overlap.
 */
using Engine.Physics;

public sealed class PlayerReactionTests : EquippedPlayerTest
{
    /// <summary>
    /// Water alone gives the swimming hurt state; the underwater one also needs the diving ability.
    /// </summary>
    [Theory]
    [InlineData(false, false, nameof(PlayerHurtState))]
    [InlineData(true, false, nameof(PlayerHurtStateSwim))]
    [InlineData(true, true, nameof(PlayerHurtStateUnderwater))]
    public void A_blow_is_felt_as_the_water_and_the_diving_allow(bool isInWater, bool canDive, string state)
    {
        Step();
        if (isInWater)
            Player.DataContainer.SwimData.WaterCollider = Water();
        if (canDive)
            Get<PlayerAbilityController>().AddAbility(PlayerUnlockableAbility.SwimUnderwater);

        Hurt(1);

        Assert.Equal(state, Player.CurrentState!.GetType().Name);
    }

    [Fact]
    public void A_blow_is_told_of_even_in_a_frame_whose_change_was_already_made()
    {
        Step();
        var told = Record<PlayerHurtEvent>();
        // This uses up the frame's one change of state. No step may come before the blow, or the
        // hurt state would be free to take over and the case would be lost.
        Player.StateMachine.ChangeToState(Player.FallState);

        Hurt(1);

        Assert.Equal(Player.FallState, Player.CurrentState);
        Assert.Single(told);
    }

    [Fact]
    public void Only_the_first_water_and_each_leaving_are_told_and_the_first_starts_the_dive()
    {
        Step();
        var told = Record<PlayerSwimStatusChangedEvent>();
        var (pond, pool) = (Water(), Water());

        Player.SwitchToSwimStateAsync(pond);
        Assert.Equal(Player.DiveState, Player.CurrentState);
        // A new frame begins here, so that the second water is not passed over merely because the
        // state has already changed in this one.
        Step();
        Player.SwitchToSwimStateAsync(pool);
        Player.SwitchToSwimStateAsync(null);
        Player.SwitchToSwimStateAsync(null);

        // Four calls give three events: the pond is told, the pool is not because the player is
        // already in water, and each null is told, even the second.
        Assert.Equal([true, false, false], told.Select(each => each.IsInWater));
        Assert.False(Player.DataContainer.SwimData.HasAWaterCollider);
    }

    // Half as much again: 10 becomes 15, told in full even where the last of it finds no room.
    [Fact]
    public void A_potion_is_worth_its_multiple_and_tells_it_whole_but_fills_no_further_than_the_top()
    {
        var (healed, gained) = (new List<int>(), new List<int>());
        Player.Health.HealthPotionUsed += healed.Add;
        Player.MagicEnergy.MagicPotionUsed += gained.Add;
        Player.DataContainer.HealthData.IncreasePotionMultipler(0.5f);
        Player.DataContainer.MagicEnergyData.IncreasePotionMultipler(0.5f);
        // Both vitals start from 5: health as 30 - 25, magic set directly. The first potion brings
        // each to 20; the second would reach 35, but stops at 30 for health and 25 for magic.
        Hurt(25);
        Player.MagicEnergy.SetCurrentMagicEnergy(5);

        Player.Health.UseHealingPotion(10);
        Player.MagicEnergy.UseMagicEnergyPotion(10);
        Assert.Equal((20, 20), (Player.Health.CurrentHealth, Player.MagicEnergy.CurrentMagicEnergy));

        Player.Health.UseHealingPotion(10);
        Player.MagicEnergy.UseMagicEnergyPotion(10);
        Assert.Equal((30, 25), (Player.Health.CurrentHealth, Player.MagicEnergy.CurrentMagicEnergy));
        Assert.Equal([15, 15, 15, 15], [.. healed, .. gained]);
    }

    /// <summary>
    /// Each call makes a new object, so two waters in one test are distinct colliders.
    /// </summary>
    private static BoxCollider Water() => new SceneObject("Water").AddComponent<BoxCollider>();
}
