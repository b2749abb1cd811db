/*
 * Checks what the player meets in the proving rooms: surfaces, a block to push, things to climb,
 * water, streams, updrafts, hazards, slippery walls and a hoist. Each test enters a room, puts the
 * player's feet at the mechanism's place, works the buttons through Hold or Press and waits for a
 * state or a position. Grab and WalkOut bundle the steps for taking hold of something to climb and
 * for leaving through a room's side.
 */
using Engine.Input;
using Engine.Text;

namespace Scripts.Tests.Mechanisms;

public sealed class SurroundingsTests : ProvingGroundTest
{
    [Theory]
    [InlineData(7f, GroundSurfaceType.Icy)]
    [InlineData(13f, GroundSurfaceType.Sticky)]
    public void A_surface_is_felt_only_while_the_player_stands_on_it(float x, GroundSurfaceType type)
    {
        Enter("Proving_02");
        PutFeetAt(x);
        Until(() => Player.DataContainer.OnGroundData.GroundSurfaceType == type);

        // Plain ground, where the surface type must go back to Default.
        PutFeetAt(22f);
        Until(() => Player.DataContainer.OnGroundData.GroundSurfaceType == GroundSurfaceType.Default);
    }

    [Fact]
    public void A_block_is_pushed_up_to_a_step_and_is_there_on_the_next_visit()
    {
        Enter("Proving_02");
        PutFeetAt(16.5f);
        // Walks up to the block first; West is then held through the whole push and let go once
        // the block has had time to reach the step.
        Game.Press(GamepadButton.DpadRight, 0.4f);
        Hold(GamepadButton.West);
        Game.Run(0.2f);
        Game.Press(GamepadButton.DpadRight, 3f);
        Hold(GamepadButton.West, false);
        // Checks height as well as x: the block must rest against the step at 23, with its centre
        // one unit above the floor.
        Assert.InRange(Vector2.Distance(new Vector2(23f, Floor + 1f), PlaceOf(Thing("PushBlock"))), 0f, 0.02f);

        WalkOut(GamepadButton.DpadLeft, 1f, "Proving_01");
        Game.Press(GamepadButton.DpadRight, 0.1f);
        Hold(GamepadButton.DpadRight);
        Until(() => SceneLoader.ActiveScene.Name == "Proving_02");
        Game.Run(1f);

        // Enter was not called again, so PlaceOf still measures from the corner of Proving_02, the
        // room the player has come back to.
        Assert.Equal(23f, PlaceOf(Thing("PushBlock")).X, 0.02f);
    }

    [Theory]
    [InlineData(5.5f)]
    [InlineData(8.5f)]
    [InlineData(11.5f)]
    public void Ropes_chains_and_vines_are_climbed(float x)
    {
        Enter("Proving_03");
        Grab(x, 10f);

        // South, held since Grab, is the only button down while the climber rises from 10 past 14.
        Until(() => Feet.Y > 14f);
        Assert.Equal(x, Feet.X, 0.01f);
    }

    [Fact]
    public void A_frayed_rope_snaps_and_drops_the_climber()
    {
        Enter("Proving_03");
        Grab(14.5f, 7f);

        // The short limit is part of the check: the rope must give way within 2.1 seconds.
        Until(() => Player.CurrentState is not PlayerClimbState, limit: 2.1f);
        Assert.False(Thing("FrayedRope").RequireComponent<Engine.Rendering.SpriteRenderer>().Enabled);
    }

    [Fact]
    public void A_travelling_rope_takes_the_climber_along()
    {
        Enter("Proving_03");
        var rope = Thing("TravellingRope");
        Grab(PlaceOf(rope).X, 8f);
        Game.Run(0.6f);

        // Shows that the rope has travelled; the next line alone would also pass with a rope at
        // rest.
        Assert.True(Feet.X > 21.5f);
        Assert.Equal(PlaceOf(rope).X, Feet.X, 0.1f);
    }

    [Fact]
    public void The_player_swims_in_water_and_stops_on_leaving_it()
    {
        Enter("Proving_03");
        PutFeetAt(29f, 7f);
        Until(() => Player.DataContainer.SwimData.WaterCollider is not null);

        PutFeetAt(22f);
        Until(() => State == nameof(PlayerIdleState));
    }

    [Fact]
    public void Mending_the_lever_raises_the_water_and_ends_the_prompt()
    {
        Enter("Proving_03");
        var (water, prompt) = (Thing("RisingWater"), Thing("Lever").GetComponentInChildren<WorldText>()!);
        var low = water.Position.Y;
        Assert.Equal(0f, prompt.Alpha);
        PutFeetAt(23.5f);
        Game.Run(0.3f);
        Assert.Equal(("Mend", 1f), (prompt.Text, prompt.Alpha));

        Game.Press(GamepadButton.West);
        // Leaves time for both the mending and the water's rise of 0.7.
        Game.Run(6f);
        Assert.Equal(low + 0.7f, water.Position.Y, 0.001f);
        Assert.Equal(nameof(PlayerIdleState), State);

        // Steps away and comes back, since the prompt would appear on a new approach if the lever
        // still offered one.
        PutFeetAt(19f);
        Game.Step();
        PutFeetAt(23.5f);
        Game.Run(0.3f);
        Assert.Equal(0f, prompt.Alpha);
    }

    [Fact]
    public void A_stream_carries_a_standing_player_until_they_are_out_of_it()
    {
        Enter("Proving_03");
        PutFeetAt(51f);
        Game.Run(2f);

        Assert.InRange(Feet.X, 47.5f, 48.5f);
        // No force may be left once the player has been carried out of the stream.
        Assert.Equal(Vector3.Zero, Player.Controller.ExternalForce);
    }

    /// <summary>
    /// The last two cases share a place and differ only in the stroke, which shows that the fan
    /// lifts nobody until it is struck.
    /// </summary>
    [Theory]
    [InlineData(42.5f, false, true)]
    [InlineData(45.8f, true, true)]
    [InlineData(45.8f, false, false)]
    public void A_glider_is_lifted_by_an_updraft_and_by_a_fan_once_it_is_struck(float x, bool strikes, bool rises)
    {
        Enter("Proving_03");
        PutFeetAt(x);
        if (strikes)
            Game.Press(GamepadButton.West);
        Game.Run(0.7f);
        // A short press jumps; the second press, made in the air and held, opens the glide.
        Game.Press(GamepadButton.South, 0.05f);
        Game.Run(0.1f);
        Hold(GamepadButton.South);
        Until(() => State == nameof(PlayerGlideState));
        var start = Feet.Y;

        // Compares two truths, so the case without a stroke fails if the glider does rise more
        // than 3 units.
        Assert.Equal(rises, HighestOver(3f) > start + 3f);
    }

    [Theory]
    [InlineData(47f, 16.5f)]
    [InlineData(52.5f, Floor)]
    [InlineData(19f, 12f)]
    [InlineData(13.5f, 14.5f)]
    [InlineData(7f, 16f)]
    public void Lasers_saws_pendulums_and_boulders_hurt(float x, float y)
    {
        Enter("Proving_02");

        // The condition itself puts the player back and steps the game, so the feet stay in the
        // hazard's way until it comes round.
        Until(() =>
        {
            PutFeetAt(x, y);
            return State == nameof(PlayerHurtState);
        });
    }

    [Theory]
    [InlineData(45.6f, GamepadButton.DpadLeft, true)]
    [InlineData(48.4f, GamepadButton.DpadRight, false)]
    public void A_slippery_wall_gives_no_hold(float x, GamepadButton towardsWall, bool holds)
    {
        Enter("Proving_02");
        PutFeetAt(x, 12f);
        Hold(towardsWall);
        Game.Run(0.2f);

        // The slippery flag is the opposite of holds: false at the left wall, true at the right
        // one.
        Assert.Equal(holds, !Player.DataContainer.WallActionData.IsWallSlippery);
    }

    [Fact]
    public void A_hoist_chain_rises_only_while_it_is_held()
    {
        Enter("Proving_03");
        var chain = Thing("HoistChain");
        var rest = chain.Position.Y;
        Grab(17.5f, 7f);
        Game.Run(0.5f);
        // Takes the player off the chain while South is still down. In the 2 seconds after that
        // the chain must not climb on, or its rise would pass 1.3.
        PutFeetAt(2f);
        Hold(GamepadButton.South, false);
        Game.Run(2f);

        Assert.InRange(chain.Position.Y - rest, 0.8f, 1.3f);
    }

    /// <summary>
    /// Leaves South held on return, which keeps the player climbing; a test that needs it up must
    /// release it itself.
    /// </summary>
    private void Grab(float x, float y)
    {
        PutFeetAt(x, y);
        Hold(GamepadButton.South);
        Until(() => Player.CurrentState is PlayerClimbState, limit: 0.5f);
    }

    private void WalkOut(GamepadButton way, float from, string room)
    {
        PutFeetAt(from);
        Hold(way);
        Until(() => SceneLoader.ActiveScene.Name == room);
        // Keeps walking for half a second after the change of room, to bring the player clear of
        // the border.
        Game.Run(0.5f);
        Hold(way, false);
    }
}
