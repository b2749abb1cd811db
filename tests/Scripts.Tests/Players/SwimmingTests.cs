/*
 * Drives the player through water in small drawn rooms and checks which states are passed and
 * where the player comes to rest. A test first sets the frame rate, abilities or save that it
 * needs, then calls Start, and then steers through the pilot or acts on the player directly.
 * Without swimUnderwater the player floats back up; with it the player stays below.
 */
using Engine.Physics;

namespace Scripts.Tests.Players;

public sealed class SwimmingTests : PlayerTest
{
    /// <summary>
    /// Ten columns of water, eight rows deep, between two banks level with its top and over a bed
    /// one row high.
    /// </summary>
    private static readonly string Pool = Walled("", [".", "..S.", .. Enumerable.Repeat("#####~~~~~~~~~~#", 8), "#"]);

    private static float Surface => Find.First<Water>()!.RequireComponent<Collider>().Bounds.Max.Y;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Without_diving_the_player_bobs_up_swims_across_and_leaps_out(int fps)
    {
        Fps = fps;
        Start(Pool);
        Pilot.RunTo(10);
        Until("SwimOnSurface");
        // The player floats with its position 0.375 below the surface.
        Assert.Equal(Surface - 0.375f, Player.Transform.Position.Y, 0.01f);

        Pilot.RunTo(19);
        AssertPassed("Dive RiseToSurface SwimOnSurface JumpFromWater Idle");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_diver_sinks_uses_oxygen_and_swims_back_up(int fps)
    {
        (Fps, Abilities) = (fps, "swimUnderwater");
        Start(Pool);
        Pilot.RunTo(10);
        Pilot.SwimTo(new Vector2(14, 2));
        Assert.True(Player.Oxygen.IsInUse);

        Pilot.JumpTo(() => new Vector2(18, 9));
        AssertPassed("Dive SwimUnderWater SwimUpward JumpFromWater");
        Assert.False(Player.Oxygen.IsInUse);
        // Swimming must not leave its own gravity behind once the player is out.
        Assert.Equal(-40f, View.Body.Gravity);
    }

    /// <summary>
    /// The second case begins with a space because the ability is appended straight to the two
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("", "SwimOnSurface", "PrimaryAttackSwim SecondaryAttackSwim HurtSwim Dive SwimOnSurface")]
    [InlineData(
        " swimUnderwater", "SwimUnderWater",
        "PrimaryAttackUnderwater SecondaryAttackUnderwater HurtUnderwater SwimUnderWater")]
    public void Cuts_casts_and_blows_in_water_all_lead_back_to_swimming(string diving, string swimming, string states)
    {
        (Abilities, Save) = ("primaryAttack secondaryAttack" + diving, FightingTests.KnowsASpell);
        Start(Pool);
        Pilot.RunTo(10);
        foreach (var act in new Action[] { () => Game.Press(Attack), () => Game.Press(Spell), () => Hit() })
        {
            // Waiting for the swimming state keeps each act from falling into the one before. The
            // expected list leaves these returns between acts out.
            Until(swimming);
            Game.Step();
            act();
        }

        Until(swimming);
        AssertPassed(states);
    }

    [Fact]
    public void Shallow_water_does_not_sink_the_player_into_its_bed()
    {
        Start(Walled("", ".", "..S.", "#####~~~~~~#", "#"));
        Pilot.RunTo(9);
        Until("SwimOnSurface");

        // The bed is the one bottom row, so its top is at y 1.
        Assert.Equal(1f, View.Feet.Y, 0.01f);
    }

    [Fact]
    public void Water_entered_in_the_frame_of_a_blow_is_still_swum_in()
    {
        Start(Pool);
        Hit();
        // No frame is stepped since the blow, so the hurt state and the entry into water meet in
        // one frame.
        Player.Transform.Position = new Vector3(10, Surface - 4f);
        Player.SwitchToSwimStateAsync(Find.First<Water>()!.RequireComponent<Collider>());

        Until("SwimOnSurface");
    }

    [Fact]
    public void Water_left_in_the_frame_of_a_blow_is_not_swum_in_any_more()
    {
        Start(Pool);
        Pilot.RunTo(10);
        Until("SwimOnSurface");
        Game.Step();
        Hit();
        Find.First<Water>()!.SceneObject.SetActive(false);
        // Null stands for having no water to swim in, and it too arrives before the frame of the
        // blow has passed.
        Player.SwitchToSwimStateAsync(null);

        Until("Idle");
    }
}
