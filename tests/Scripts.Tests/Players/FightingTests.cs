/*
 * Plays sword fights, spells, blows, hazards and deaths in small drawn rooms and checks the states
 * the player passes through. A test first sets Abilities and Save, as Start builds the session
 * from them, and only then hooks events or presses buttons, since the player exists from Start on.
 * Walled puts a wall in column 0, so a character at index i of a row stands at x = i + 1.5, and a
 * floor of one row has its top at y = 1.
 */
namespace Scripts.Tests.Players;

public sealed class FightingTests : PlayerTest
{
    /// <summary>
    /// Goes into the save ahead of its other fields, so it has to end in a comma.
    /// </summary>
    public const string KnowsASpell =
        """ "PlayerSpells": [{ "id": "Ember", "level": 1 }], "CurrentPlayerSpell": "Ember", """;

    /// <summary>
    /// Its 100 health outlasts the eight presses of the combo test: at 7, 8 and 9 a cut they would
    /// take 63.
    /// </summary>
    private const string Dummy =
        "D: { template: combat/Hurtable, layer: Enemy, offset: [0, 1], Body: {}, BoxCollider: { size: 1 }, "
        + "SpriteRenderer: {}, ObjectHealth: { maxHealth: 100 } }";

    [Fact]
    public void The_sword_does_nothing_until_it_has_been_found()
    {
        Start(Walled("U: player/AbilityUnlocker", ".", "..S...U.", "#"));
        Game.Press(Attack);
        Assert.Empty(States);

        Pilot.RunTo(8);
        Game.Press(Attack);
        AssertPassed("PrimaryAttackGrounded");
    }

    /// <summary>
    /// The combo ids count from 0, so a longest run of 3 gives 0, 1, 2 and then 0 again at index 3.
    /// With nothing to wound, the second cut is already back at 0.
    /// </summary>
    [Theory]
    [InlineData("D", 3)]
    [InlineData(".", 1)]
    public void Only_cuts_that_wound_lead_on_through_the_combo(string target, int longest)
    {
        Abilities = "primaryAttack";
        Start(Walled(Dummy, ".", $"..S.{target}.", "#"));
        var cuts = new List<int?>();
        Player.PrimaryAttackGroundedState.AttackPerformed += () => cuts.Add(Player.PrimaryAttack.GroundComboId);

        for (var i = 0; i < 8; i++)
        {
            Game.Press(Attack);
            Game.Run(0.06f);
        }

        Assert.Equal(longest - 1, cuts.Max());
        Assert.Equal(0, cuts[longest]);
    }

    [Fact]
    public void Casts_on_the_ground_and_in_the_air_each_fire_once_and_end()
    {
        (Abilities, Save) = ("secondaryAttack", KnowsASpell);
        Start(Walled("", ".", "..S.", "#"));
        var payments = 0;
        Player.MagicEnergy.CurrentMagicEnergyChanged += () => payments++;

        Game.Press(Spell);
        Until("Idle");
        Game.Run(0.5f);
        Game.Press(Jump, 0.5f);
        Game.Press(Spell);
        Until("Idle");

        AssertPassed("SecondaryAttackGrounded SecondaryAttackInAir");
        Assert.Equal(2, payments);
        Assert.Equal(-40f, View.Body.Gravity);
    }

    [Fact]
    public void A_blow_knocks_the_player_back_whatever_the_stick_says()
    {
        Start(Walled("", ".", "........S.", "#"));
        var start = View.Feet.X;
        Hit();
        Hold(Right);
        Game.Run(0.45f);

        Assert.Equal("Hurt", View.State);
        Assert.Equal(start - 2f, View.Feet.X, 0.1f);
        Until("Move");
    }

    /// <summary>
    /// The points stand at 1.5, 7.5 and 10.5 and the hazard starts at x = 12, so the last one is
    /// nearest, but it takes a working glide.
    /// </summary>
    [Theory]
    [InlineData("", "", 7.5f)]
    [InlineData("glide", "", 10.5f)]
    [InlineData("glide", "\"DisabledAbilities\": [\"glide\"],", 7.5f)]
    public void A_hazard_sends_the_player_to_the_nearest_respawn_point_whose_ability_works(
        string abilities, string save, float respawn)
    {
        // The point beyond the gap is only worth it to a player who can glide back: while the curse has taken the
        // abilities away, knowing the glide is not enough.
        const string Locked = "L: { like: \"!\", RespawnPointUnlocker: { targetAbility: abilities/Glide } }";
        (Abilities, Save) = (abilities, save);
        Start(Walled(Locked, ".", "!..S..!..L.", "###########xxx#", "#"));
        Hold(Right);
        Until("FatalHurt");
        Release(Right);
        Until("Idle");

        Assert.Equal(respawn, View.Feet.X, 0.1f);
        Assert.Equal(20, Player.Health.CurrentHealth);
        Assert.True(Player.MainTrigger.Enabled);
    }

    [Fact]
    public void A_hazard_in_the_frame_of_another_change_still_ends_in_a_respawn()
    {
        Start(Walled("", ".", "!..S.", "#"));
        var respawns = 0;
        EventMessenger.Instance.AddListener<PlayerRespawnedEvent>(_ => respawns++);

        Hit();
        Player.DamageReceiver.ReceiveFatalDamage();
        Game.Run(2f);

        Assert.Equal(1, respawns);
    }

    [Fact]
    public void Death_comes_once_is_final_and_is_marked_on_the_map()
    {
        Start(Walled("", ".", "........S.", "#"));
        var deaths = 0;
        EventMessenger.Instance.AddListener<PlayerDiedEvent>(_ => deaths++);

        // The blow kills, so the fatal damage and the jump after it must change nothing.
        Hit(100);
        Player.DamageReceiver.ReceiveFatalDamage();
        Game.Press(Jump, 1f);

        Assert.Equal((1, "Die"), (deaths, View.State));
        Assert.Equal(3f, View.Feet.Y, 0.1f);
        Assert.Equal("A", SaveManager.LoadSaveDataFromDisk()!.DeathPointMapData!.RoomName);
    }
}
