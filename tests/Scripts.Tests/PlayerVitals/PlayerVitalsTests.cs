/// <summary>
/// Checks how health, magic and oxygen fall, are protected and come back. The shipped player starts
/// with 30 health, 25 magic and 30 oxygen, and the expected values follow from these: a blow of 10
/// raised by 0.3 costs 13, while one cut to 1.5 or below zero costs 1. Most tests change a vital,
/// run the game for a measured time and read it again, so the run lengths sit just before or after
/// a tick and cannot be altered freely.
/// </summary>
public sealed class PlayerVitalsTests : EquippedPlayerTest
{
    private PlayerResourcesElement Herb => Content.Load<PlayerResourcesElement>("collection/MagicalHerb");

    [Theory]
    [InlineData(3, -0.5f, 1)]
    [InlineData(10, -2f, 1)]
    [InlineData(10, 0.3f, 13)]
    public void A_blow_is_scaled_by_charms_but_always_costs_something(int blow, float bonus, int cost)
    {
        Player.DataContainer.HurtData.AddOrSetConditionalMultiplier("charm", bonus);
        Player.DataContainer.HurtData.ActivateConditionalMultiplier("charm", true);

        Hurt(blow);

        Assert.Equal(30 - cost, Player.Health.CurrentHealth);
    }

    [Fact]
    public void Only_a_fatal_hazard_gets_through_the_safe_moment_after_a_hit()
    {
        Assert.True(Hurt(1));
        Run(1f);
        Assert.False(Hurt(1));
        // This passes the protection that stopped the blow above, yet takes only ten: 30 - 1 - 10
        // = 19.
        Player.DamageReceiver.ReceiveFatalDamage();
        Assert.Equal(19, Player.Health.CurrentHealth);
    }

    [Fact]
    public void Nothing_hurts_between_two_rooms()
    {
        var receiver = SpawnYaml("""
            PlayerHealth: {}
            PlayerDamageReceiver: { damageLayer: damage/Player }
            """).RequireComponent<PlayerDamageReceiver>();

        // Fatal damage gets through even the safe moment after a hit, so whatever holds it back
        // here comes from the room change.
        Raise(new PlayerLeftTheRoomEvent("Next"));
        receiver.ReceiveFatalDamage();
        Raise(new SceneUnloadCompleted());
        receiver.ReceiveFatalDamage();

        Assert.Equal(20, receiver.RequireComponent<Health>().CurrentHealth);
    }

    [Fact]
    public void Saving_refills_health_and_magic()
    {
        Hurt(27);
        Player.MagicEnergy.SetCurrentMagicEnergy(0);

        Raise(new GameSavingEvent());

        Assert.Equal((30, 25), (Player.Health.CurrentHealth, Player.MagicEnergy.CurrentMagicEnergy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_herb_saves_from_one_death_with_or_without_its_effect(bool hasEffect)
    {
        if (!hasEffect)
            Get<PlayerAutoHealing>().With("_resurrectionFxTemplate", null);
        Get<PlayerCollection>().AddElement(Herb);

        // The blow takes all 30, and the herb answers within the same call: the player has 10
        // health and was never left dead.
        Hurt(30);
        Assert.Equal((10, false), (Player.Health.CurrentHealth, Player.IsDead));
        // This outlasts both the rescue and the safe moment, so the next blow of 10 lands on
        // exactly 10 health with no herb left.
        Run(2.5f);
        Assert.Equal(0, Get<PlayerAutoHealing>().GetAutoHealingCount());
        Hurt(10);
        Assert.True(Player.IsDead);
    }

    [Fact]
    public void Magic_returns_only_after_three_quiet_seconds()
    {
        var magic = Player.MagicEnergy;
        magic.SetCurrentMagicEnergy(15);
        Run(4f);
        Assert.Equal(16, magic.CurrentMagicEnergy);

        // Spending starts the wait again: nothing has come back after 2.9 seconds, and the first
        // point is there by 3.1.
        magic.DecreaseCurrentMagicEnergy(5);
        Run(2.9f);
        Assert.Equal(11, magic.CurrentMagicEnergy);
        Run(0.2f);
        Assert.Equal(12, magic.CurrentMagicEnergy);
    }

    [Fact]
    public void Health_returns_only_while_the_charms_condition_holds()
    {
        var holds = false;
        Hurt(10);
        // The loop asks the condition again as it runs, and the lambda reads the variable itself,
        // so setting it later reaches a loop already started.
        Player.SceneObject.AddComponent<PlayerHealthRegeneration>().StartRegenerationLoop(() => holds);

        Run(5f);
        holds = true;
        Run(8.2f);

        // The five seconds without the condition add nothing; the 8.2 with it bring two points,
        // from 20 to 22.
        Assert.Equal(22, Player.Health.CurrentHealth);
    }

    [Fact]
    public void Drowning_hurts_every_two_seconds_until_air_returns_and_the_bar_shows_it_again()
    {
        var bar = Player.GetComponentInChildren<Orvex.SpriteUtilities.SpriteSlider>()!;
        Player.Oxygen.StartUsingOxygen();
        Run(29.9f);
        Assert.Equal((1, 30), (Player.Oxygen.CurrentOxygen, Player.Health.CurrentHealth));
        // At 32.2 seconds the player has been hurt twice, at about 30 and 32, for ten each time.
        // The bar now measures the two seconds between blows, hence its maximum of 2.
        Run(2.3f);
        Assert.Equal((10, 2f), (Player.Health.CurrentHealth, bar.MaxValue));

        // Five units of air end the drowning; three are used up in the next 3.5 seconds, so the
        // bar shows 2 out of 30 again.
        Player.Oxygen.IncreaseCurrentOxygen(5);
        Run(3.5f);
        Assert.Equal((10, 2f, 30f), (Player.Health.CurrentHealth, bar.Value, bar.MaxValue));

        Raise(new PlayerSwimStatusChangedEvent(false));
        Run(3f);
        Assert.True(Player.Oxygen.IsOxygenFull);
    }
}
