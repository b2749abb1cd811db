/*
 * Checks how the player gets from one room to another, through open sides, doors, hidden ways and
 * the world map, and how forced runs and scripted walks take the controls and give them back. A
 * test draws one or two rooms, which Start names A and B by their order, sends the player off with
 * the Pilot, held buttons or raised events, and waits for the scene or state that should follow.
 * Positions are local to the active room, which is 27 wide, so leaving A on the right means
 * arriving near x = 0 in B.
 */
using Engine.Physics;

namespace Scripts.Tests.Players;

public sealed class RoomCrossingTests : PlayerTest
{
    /// <summary>
    /// Open on the left and walled on the right.
    /// </summary>
    private const string Shut = "..........................#";
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    /// <summary>
    /// This is no interpolated string: $(size) reaches the room file as it stands.
    /// </summary>
    private const string Forced = "F: { template: player/ForcedRun, area: true, with: { size: $(size) } }";

    private static readonly string RoomOnTheRight =
        TestRooms.Draw("at: [1, 0]", Shut, "..S.......................#", "#");

    [Fact]
    public void A_run_goes_on_through_a_side_passage_and_back()
    {
        Start(TestRooms.Draw("at: [0, 0]", "#.", "#...................S.", "#"), RoomOnTheRight);
        var player = Player;

        Pilot.Leave(1);
        // The same player object has to come along, not a new one.
        Assert.Equal(("B", player), (SceneLoader.ActiveScene.Name, Player));
        Assert.Equal(0.5f, View.Feet.X, 0.3f);
        Assert.Equal(1f, View.Feet.Y, 0.01f);

        Pilot.Leave(-1);
        Assert.Equal("A", SceneLoader.ActiveScene.Name);
        // Half a unit inside the right edge at 27.
        Assert.Equal(26.5f, View.Feet.X, 0.3f);
    }

    [Fact]
    public void Gliding_out_past_the_top_corner_of_a_side_that_leads_on_goes_into_the_next_room()
    {
        Start(TestRooms.Draw("at: [0, 0]", "#.", "#...................S.", "#"), RoomOnTheRight);

        // Further beyond the side than above the top, and gone long before a fall could bring her back level.
        Player.Transform.Position = new Vector3(Room.RoomWidthUnit + 5f, Room.RoomHeightUnit + 1f);
        Game.Run(0.05f);
        Assert.False(Player.IsStateMachineActive);

        Until(() => SceneLoader.ActiveScene.Name == "B" && View.HasControl);
    }

    [Fact]
    public void A_jump_through_a_tall_opening_into_a_low_one_lands_in_the_opening_and_not_in_the_wall()
    {
        // The opening of A reaches from y 1 to 9, but that of B only from 1 to 3, with a wall
        // three thick above it. Crossing higher than 3 would put the player into that wall if the
        // height were simply kept.
        var tall = Enumerable.Repeat("#..........................", 7);
        var low = Enumerable.Repeat("###.......................#", 4);
        Start(
            TestRooms.Draw("at: [0, 0]", ["#", .. tall, "#.....................S....", "#"]),
            TestRooms.Draw("at: [1, 0]", ["#", .. low, "..S.......................#", "..........................#", "#"]));
        var crossing = 0f;
        Hold(Right);
        Game.RunUntil(() => View.Feet.X > 23f);
        Hold(Jump);
        Until(() =>
        {
            // Keeps the last height in A, as the feet are measured in B afterwards.
            crossing = SceneLoader.ActiveScene.Name == "A" ? View.Feet.Y : crossing;
            return SceneLoader.ActiveScene.Name == "B" && Player.IsStateMachineActive;
        });
        // Slightly smaller than the player, so that merely touching the floor or a wall does not
        // count as an overlap.
        var body = View.HalfSize * 2f - Vector2.One * 0.1f;

        Assert.True(crossing > 3f, $"the jump crossed at {crossing}");
        Assert.Null(Overlap.Box(Player.Transform.Position, body, Ground));
        Release(Right);
        Until("Idle");
        Assert.Equal(1f, View.Feet.Y, 0.01f);
    }

    [Fact]
    public void Coming_out_through_a_hidden_way_that_still_stands_sets_the_player_down_just_beyond_it()
    {
        var open = Enumerable.Repeat("..........................#", 3);
        // The cracked wall w fills the first cell of B at floor level, just where the player comes
        // in, so an x between 2 and 3.5 lies past it.
        Start(
            TestRooms.Draw("at: [0, 0]", "#", "#..........................", "#....................S.....", "#"),
            TestRooms.Draw(
                "at: [1, 0]\nlegend: { w: { like: crackedWall, saveId: hidden } }",
                ["#", .. open, "w....S....................#", "#"]));

        Pilot.Leave(1);

        Assert.Equal("B", SceneLoader.ActiveScene.Name);
        Assert.Null(Overlap.Box(Player.Transform.Position, View.HalfSize * 2f - Vector2.One * 0.1f, Ground));
        Assert.InRange(View.Feet.X, 2f, 3.5f);
        Assert.Equal(1f, View.Feet.Y, 0.01f);
    }

    [Fact]
    public void A_door_leads_to_its_partner_and_gives_the_controls_back()
    {
        // The door in A names its partner by room and number: arrival 1 is the door with number 1
        // in B. Walled places its rooms at [0, 0], so the second one has to be moved to a place of
        // its own.
        Start(
            Walled("D: { template: rooms/Door, with: { to: B, arrival: 1 } }", ".", "..S..D.", "#"),
            Walled("D: { template: rooms/Door, with: { to: A, number: 1 } }", ".", "S.........D.", "#")
                .Replace("at: [0, 0]", "at: [5, 0]"));
        Pilot.RunTo(6.5f);
        // The door is entered with the attack button, which needs no sword for this.
        Game.Press(Attack);
        Until(() => SceneLoader.ActiveScene.Name == "B" && View.HasControl);

        Assert.Equal(11.5f, View.Feet.X, 0.01f);
    }

    [Fact]
    public void A_door_that_stands_deep_in_a_wall_lets_the_player_out_beside_the_wall()
    {
        // The offset shifts the door from x = 5.5 to 1.5, inside the wall that ends at 5.
        Start(
            Walled("D: { template: rooms/Door, with: { to: B, arrival: 1 } }", ".", "..S..D.", "#"),
            TestRooms.Draw(
                "at: [5, 0]\nlegend: { D: { template: rooms/Door, with: { to: A, number: 1 }, offset: [-4, 0] } }",
                "#", "#####....................#", "#####D...S................#", "#"));
        Pilot.RunTo(6.5f);
        Game.Press(Attack);
        Until(() => SceneLoader.ActiveScene.Name == "B" && View.HasControl);

        Assert.Null(Overlap.Box(Player.Transform.Position, View.HalfSize * 2f - Vector2.One * 0.1f, Ground));
        Assert.InRange(View.Feet.X, 5f, 7f);
    }

    [Fact]
    public void Leaving_for_the_world_map_and_turning_back_runs_out_and_in_again()
    {
        Start(TestRooms.Draw("at: [0, 0]\nworldMap: { right: ~ }", "#.", "#...................S.", "#"));
        Pilot.Leave(1);
        Assert.False(Player.DamageReceiver.CanReceiveDamage);

        // Raised by hand, as no map is played here: first the return to this room, then the
        // resuming of the game.
        EventMessenger.Instance.Raise(new PlayerEnterToCurrentLocationEvent());
        EventMessenger.Instance.Raise(new GameResumeEvent());
        Until("Idle");

        AssertPassed("LocationExit LocationEnter Idle");
        Assert.InRange(View.Feet.X, 22f, 26f);
        Assert.True(Player.DamageReceiver.CanReceiveDamage);
    }

    [Fact]
    public void Turning_back_from_the_world_map_after_leaving_high_in_the_air_runs_in_on_the_floor()
    {
        Start(TestRooms.Draw("at: [0, 0]\nworldMap: { right: ~ }", "#.", "#...................S.", "#"));
        Pilot.Leave(1);

        // As after gliding out far above the floor, which runs on only a little way beyond the exit.
        Player.Transform.Position = new Vector3(36f, 14f);
        EventMessenger.Instance.Raise(new PlayerEnterToCurrentLocationEvent());
        EventMessenger.Instance.Raise(new GameResumeEvent());
        Until("Idle");

        Assert.InRange(View.Feet.X, 22f, 26f);
        Assert.Equal(1f, View.Feet.Y, 0.01f);
    }

    [Fact]
    public void A_jump_in_the_frame_of_leaving_for_the_world_map_does_not_keep_the_player_from_running_out()
    {
        Start(Walled("", ".", ".S.", "#"));
        Hold(Jump);
        Until("Jump");

        // There is no step since the jump began and the button is still down, so the exit has to
        // win over the jump at once.
        Player.SwitchToExitLocationState(1, Player.Transform.Position.X);

        Assert.Equal("LocationExit", View.State);
    }

    [Fact]
    public void A_climber_cannot_get_over_the_walls_of_a_room_that_is_open_to_the_sky()
    {
        Abilities = "wallClimb";
        Start(Walled("", ".", ".S.", "#"));
        Hold(Left);

        var highest = 0f;
        for (var hops = 0; hops < 60; hops++)
        {
            Game.Press(Jump, 0.3f);
            highest = MathF.Max(highest, View.Feet.Y);
        }

        // The lower bound shows that the climb did get to the top of the room, the upper one that
        // it was stopped soon after.
        Assert.InRange(highest, Room.RoomHeightUnit, Room.RoomHeightUnit + RoomDrawing.Margin);
        Assert.InRange(View.Feet.X, 1f, 3f);
    }

    [Fact]
    public void Arriving_from_the_world_map_finds_the_opening_and_runs_in_through_it()
    {
        // The left side of B is solid up to y = 2 and closed again from 6, so feet at 2 show that
        // the floor of the opening was found.
        Start(
            TestRooms.Draw("at: [0, 0]\nworldMap: { right: ~ }", "#.", "#...................S.", "#"),
            TestRooms.Draw("at: [5, 0]\nworldMap: { left: ~ }", "##........................#", Shut, Shut, Shut,
                ".........S................#", "#", "#"));
        Pilot.Leave(1);
        var passage = new RoomPassageData { PassagePlacement = RoomPassagePlacement.Left };
        EventMessenger.Instance.Raise(new LocationChangingEvent(TestRooms.Location, "B", passage));
        EventMessenger.Instance.Raise(new GameResumeEvent());
        Until("Idle");

        Assert.Equal("B", SceneLoader.ActiveScene.Name);
        Assert.Equal(3.2f, View.Feet.X, 0.4f);
        Assert.Equal(2f, View.Feet.Y, 0.01f);
    }

    [Fact]
    public void The_story_walks_the_player_to_a_spot_against_the_stick_and_unharmed()
    {
        Start(Walled("", ".", "..S.", "#"));
        var arrival = 0f;
        // Taken in the event, as the stick is still held and may move the player afterwards. The
        // walk has to end on 9.25 exactly.
        Player.MoveToPointState.ReachedToTargetPoint += () => arrival = View.Feet.X;
        Hold(Left);
        Player.SwitchToMoveToPointState(new Vector3(9.25f, 0f));
        // Strikes during the walk, so it must cost no health.
        Hit();
        Until("Idle");

        Assert.Equal(9.25f, arrival);
        Assert.True(Player.Health.IsHealthFull() && Player.DamageReceiver.CanReceiveDamage);
    }

    [Fact]
    public void A_player_carried_out_of_the_room_on_a_moving_wall_outlives_the_room()
    {
        Abilities = "wallClimb";
        // The travel of 12 takes the block from x = 20.5 to beyond the room's edge at 27.
        const string Wall = "legend: { W: { template: mechanisms/MovingBlock, "
            + "with: { size: [2, 8], travel: [12, 0], duration: 0.3, wait: 1.1 }, offset: [0, 5.5] } }";
        Start(TestRooms.Draw($"at: [0, 0]\n{Wall}", "#.", "#.................S.W.", "#"), RoomOnTheRight);
        var player = Player;
        Hold(Right);
        Hold(Jump);
        // A player who clings to the block gets a parent in room A, so unloading A would take her
        // along unless she is detached first.
        Until(() => player.Transform.Parent is not null);
        Until(() => SceneLoader.LoadedScenes.All(scene => scene.Name != "A"));
        Game.Run(0.5f);

        Assert.True(player.Exists());
        Assert.True(player.SceneObject.IsMarkedAsKeepAlive());
    }

    [Fact]
    public void A_forced_run_carries_the_player_through_and_a_held_key_then_steers_again()
    {
        // The run covers x 6 to 12. Left is pressed while it lasts, yet the player must come out
        // on the right.
        Start(Walled(Forced, ".", "..S..FFFFFF.", "#"));
        Hold(Right);
        Until("OverridenMove");
        Release(Right);
        Hold(Left);
        Until("Move");

        Assert.InRange(View.Feet.X, 12f, 13f);
        Assert.Equal(-1, Player.InputHandler.HorizontalAxis);
    }

    [Fact]
    public void Flying_through_a_forced_run_does_not_cost_the_controls()
    {
        // The area hangs between y 5 and 6, so the player meets it in the air: the controls are
        // taken, but the run itself never starts.
        Start(Walled(Forced, ".", ".....F.", ".", ".", ".", "..S.", "#"));
        Hold(Right);
        Hold(Jump);
        Until(() => !Player.InputHandler.AreControlsActive);
        Release(Right);
        Until("Idle");

        Assert.DoesNotContain("OverridenMove", States);
        Assert.True(View.HasControl);
    }
}
