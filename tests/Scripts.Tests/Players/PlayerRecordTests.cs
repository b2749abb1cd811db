/*
 * Checks the player's saved numbers and abilities directly on their classes, without a room or a
 * session. Bonuses, sword damage and spell costs are plain calculations; the ability test passes a
 * SaveData from one controller to a second, as a save and a load would.
 */
namespace Scripts.Tests.Players;

public sealed class PlayerRecordTests : EngineTest
{
    /// <summary>
    /// Each step is brought to thousandths: 0.1234 becomes 0.123, and adding 0.0004 leaves 0.123
    /// again, where rounding only the sum of 0.1238 would give 0.124. A bonus that reaches zero
    /// turns to null, and taking from null leaves no debt: -1 and then 0.5 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.123f, new[] { 0.1234f, 0.0004f })]
    [InlineData(0.2f, new[] { 0.1f, 0.2f, -0.1f })]
    [InlineData(null, new[] { 0.1f, 0.2f, -0.1f, -0.2f })]
    [InlineData(0.5f, new[] { -1f, 0.5f })]
    public void Bonuses_add_up_in_thousandths_and_never_go_below_empty(float? expected, float[] changes)
    {
        float? bonus = null;
        foreach (var change in changes)
            PlayerDataUtility.UpdateNullableFloat(ref bonus, change);

        Assert.Equal(expected, bonus);
    }

    [Theory]
    [InlineData(0f, new[] { 7, 8, 9 })]
    [InlineData(1.5f, new[] { 10, 11, 14 })]
    public void The_combo_grows_and_levels_taper_off(float leveling, int[] damages)
    {
        var sword = new PlayerPrimaryAttackData();
        sword.SetLevelingMultiplier(leveling);

        Assert.Equal(damages, Enumerable.Range(0, 3).Select(cut => sword.GetDamagePointByAttackId(cut)));
    }

    [Fact]
    public void A_conditional_bonus_counts_only_while_it_is_on_and_a_spell_is_never_cheaper_than_free()
    {
        var spells = new PlayerSecondaryAttackData();
        spells.IncreaseMagicEnergyDecrementMultiplier(0.25f);
        spells.AddOrSetConditionalMultiplier("charm", 0.5f);
        Assert.Equal(0.75f, spells.GetMagicEnergyDecrementMultiplier());

        spells.ActivateConditionalMultiplier("charm", true);
        // The cost was 1 - 0.25 = 0.75. The active charm, raised from 0.5 to 0.9, would make it
        // -0.15, so it stops at 0.
        spells.AddOrSetConditionalMultiplier("charm", 0.9f);
        Assert.Equal(0f, spells.GetMagicEnergyDecrementMultiplier());

        spells.RemoveConditonalMultiplier("charm");
        Assert.Equal(0.75f, spells.GetMagicEnergyDecrementMultiplier());
    }

    [Fact]
    public void Abilities_that_were_taken_away_stay_away_across_a_save_until_they_are_given_back()
    {
        var announced = new List<string>();
        EventMessenger.Instance.AddListener<PlayerAbilityUnlockedEvent>(
            unlocked => announced.Add(unlocked.UnlockedAbility));
        var before = Spawn<PlayerAbilityController>();
        // The repeated, the unknown and the empty name must announce nothing.
        foreach (var name in new[] { "primaryAttack", "glide", "glide", "flight", "" })
            before.UnlockAbility(name);
        before.DisableUnlockedAbilitiesPermanently();

        var save = new SaveData();
        before.PopulateData(save);
        var after = Spawn<PlayerAbilityController>();
        after.FetchData(save);

        Assert.Equal(["primaryAttack", "glide"], announced);
        Assert.Equal(1, after.GetNonDiscoveredAbilityCount());
        Assert.True(after.IsAbilityUnlocked("glide"));
        // Still known, yet not usable.
        Assert.False(after.IsGlideUnlocked || after.IsAllAbilitiesPermanantlyActive);

        after.EnableUnlockedAbilitiesPermanently();
        Assert.True(after.IsGlideUnlocked && after.IsAllAbilitiesPermanantlyActive);
    }
}
