/*
 * Checks jumps, falls, wall and rope climbing, gliding, pushing and springcaps by working buttons
 * in a drawn room and reading the player's body and states. Abilities are set before Start, which
 * writes them into the save. Hold and Release only set a button; the game moves on in Press, Run,
 * Step and Until. States collects the names of the states entered, so a test can ask which came,
 * in what order, and which stayed away. Several tests end by checking that gravity, collisions or
 * wings are back as they were.
 */
using Engine.Input;

namespace Scripts.Tests.Players;

public sealed class MovementTests : PlayerTest
{
    /// <summary>
    /// Mud leaves 0.6 of the full height: 4.25 × 0.6 = 2.55. A hold of 0.01 is shorter than a frame
    /// at 60 a second, so it is a mere tap.
    /// </summary>
    [Theory]
    [InlineData("", 1f, 4.25f)]
    [InlineData("", 0.01f, 1.3f)]
    [InlineData("M", 1f, 2.55f)]
    public void A_jump_is_as_high_as_the_button_is_held_and_the_ground_allows(string mud, float held, float height)
    {
        Start(Walled("M: mechanisms/Mud", ".", $"...S{mud}.", "#"));
        var top = 0f;
        Hold(Jump);
        var release = Time.Now + held;
        Until(() =>
        {
            top = MathF.Max(top, View.Feet.Y - 1f);
            if (Time.Now >= release)
                Release(Jump);
            return View.State == "Fall";
        });

        Assert.Equal(height, top, 0.1f);
        Assert.Equal(-40f, View.Body.Gravity);
    }

    /// <summary>
    /// The ledge lies 4 above the floor. At a gravity of 40 that fall takes about 0.45 s, so
    /// neither press comes after landing and only the time since the edge decides.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.15f, false)]
    public void A_jump_just_after_a_ledge_still_counts(float late, bool jumps)
    {
        Start(Walled("", ".", "..S.", "####.", "####.", "####.", "####.", "#"));
        Hold(Right);
        Until("Fall");
        Game.Run(late);
        Game.Press(Jump);

        Assert.Equal(jumps, States.Contains("Jump"));
    }

    /// <summary>
    /// Falling from a full jump's top of 4.25, the player is about 0.06 s from the ground at a
    /// height of 1 and about 0.2 s at 3. Both are shorter than the hold of 0.4 s, so a button held
    /// into the landing is not enough for a jump.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(3f, false)]
    public void A_jump_just_before_landing_still_counts(float height, bool jumps)
    {
        Start(Walled("", ".", "..S.", "#"));
        Game.Press(Jump, 0.5f);
        Until(() => View.Feet.Y < 1f + height);
        // Without this the first jump would satisfy the check.
        States.Clear();
        Game.Press(Jump, 0.4f);

        Assert.Equal(jumps, States.Contains("Jump"));
    }

    [Fact]
    public void A_flight_has_one_double_jump_and_then_a_glide_that_leaves_the_body_as_it_was()
    {
        Abilities = "doubleJump glide";
        Start(Walled("", ".", "..S.", "#"));
        var before = (View.Body.Gravity, View.Body.MinVelocity, View.Body.ExternalForceUsage);
        var wings = Player.Transform.FindChild("Wings")!.RequireComponent<Engine.Rendering.SpriteRenderer>();

        Game.Press(Jump, 0.5f);
        Game.Press(Jump, 0.2f);
        // Stays down through the landing and the second after it, which must not start another
        // double jump.
        Hold(Jump);
        Until("Glide");
        Assert.True(wings.Enabled);
        Until("Idle");
        Game.Run(1f);

        Assert.Single(States, "DoubleJump");
        Assert.False(wings.Enabled);
        Assert.Equal(before, (View.Body.Gravity, View.Body.MinVelocity, View.Body.ExternalForceUsage));
    }

    [Fact]
    public void A_long_fall_ends_in_a_hard_landing_that_holds_the_player_for_a_moment()
    {
        Start(Walled("", ".", "..S.", "#"));
        Player.Transform.Position += Vector2.Up * 17f;
        View.Body.Velocity.Y = -30f;
        // The body last stood on the floor, and a contact left from there would contradict the
        // fall.
        View.Body.CollisionInfo.Reset();
        Player.StateMachine.ForceToChangeState(Player.FallState);
        Until("HardLanding");
        Game.Press(Jump);
        Until("Idle");

        Assert.DoesNotContain("Jump", States);
    }

    [Fact]
    public void Down_and_jump_or_a_swipe_drop_through_planks_but_not_through_rock()
    {
        // The planks have their tops at 7 and 4, the rock at 1.
        Start(Walled("", ".", "..S.", "=====.", ".", ".", "=====.", ".", ".", "#"));
        Pilot.Drop();
        Until("Idle");
        Assert.Equal(4f, View.Feet.Y, 0.01f);

        Game.Touch(1, TouchPhase.Began, new Vector2(0.5f, 0.7f));
        Game.Step();
        Game.Touch(1, TouchPhase.Moved, new Vector2(0.5f, 0.5f));
        Until(() => View.Feet.Y < 1.01f && View.IsGrounded);

        Hold(Down);
        Game.Press(Jump);
        Assert.Equal("Jump", States.Last(state => state != "Fall"));
    }

    [Fact]
    public void A_wall_holds_then_slides_and_can_be_leapt_from()
    {
        Abilities = "wallClimb";
        Start(Walled("", ".", "S.", "#"));
        Hold(Left);
        Game.Press(Jump, 0.4f);
        Until("WallSlide");
        Release(Left);
        Game.Press(Jump);

        AssertPassed("Jump WallStick WallSlide WallJump");
        // The wall is on the left, so the leap turns the player to the right.
        Assert.Equal(1, Player.FacingDirection);
        Assert.True(View.Body.UseGravity);
    }

    [Fact]
    public void A_rope_is_caught_in_passing_climbed_slid_down_and_leapt_from()
    {
        Start(Walled("", "......:.", "......:.", "......:.", ".", "..S.", "#"));
        Pilot.JumpTo(() => new Vector2(7.5f, 4));
        Pilot.ClimbTo(10);
        Pilot.ClimbTo(8);
        Pilot.JumpTo(() => new Vector2(13, 1));

        AssertPassed("ClimbEnter ClimbUp ClimbIdle ClimbDown ClimbJump Fall");
        Assert.True(View.Body.DetectHorizontalCollisions);
    }

    [Fact]
    public void A_rope_that_can_no_longer_be_climbed_keeps_its_look_until_the_player_falls_off()
    {
        Start(Walled("", "......:.", "......:.", "......:.", ".", "..S.", "#"));
        Pilot.JumpTo(() => new Vector2(7.5f, 4));
        Pilot.ClimbTo(9);
        // Swaps the rope for an object of a newly made type while the player hangs on it. The
        // current state has to keep the rope's animation flag and not take one from the new type.
        Player.SetClimbingObjectData(new ClimbingObjectData(Player.Transform, new ClimbingObjectType()));
        Hold(Jump);
        Game.Step();

        Assert.Equal("ClimbUp", View.State);
        Assert.Equal("climbUpRope", Player.ClimbUpState.AnimBoolName);
        Until("Fall");
    }

    [Fact]
    public void A_block_is_pushed_and_pulled_while_the_button_is_held()
    {
        Abilities = "primaryAttack";
        Start(Walled("B: { name: Block, template: mechanisms/PushBlock, offset: [0, 1] }", ".", "....S...B.", "#"));
        var block = Find.First<MovableObject>()!.Transform;
        var start = block.Position.X;
        Hold(Right);
        Game.Run(0.6f);
        // This is also the sword's button, and the sword is unlocked here, so beside the block it
        // has to grab instead of cut.
        Hold(Attack);
        Game.Run(1f);
        Assert.Equal(start + 3.4f, block.Position.X, 0.3f);

        Release(Right);
        // Attack is still down, so walking away pulls the block along.
        Game.Press(Left, 1f);
        Release(Attack);
        Until("Idle");

        Assert.Equal(start, block.Position.X, 0.5f);
        Assert.DoesNotContain("PrimaryAttackGrounded", States);
    }

    // A tap within one frame, or a button let go of in the pause menu, comes up while she is not looking.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_block_is_let_go_of_once_the_button_is_up_whenever_it_came_up(bool inPause)
    {
        Abilities = "primaryAttack";
        Start(Walled("B: { name: Block, template: mechanisms/PushBlock, offset: [0, 1] }", ".", "....S...B.", "#"));
        Hold(Right);
        Until(() => Player.DataContainer.MoveObjectData.MovableObject is not null);
        Release(Right);
        Game.Run(0.2f);

        Hold(Attack);
        if (inPause)
        {
            Game.Run(0.3f);
            Assert.Equal("MoveObject", View.State);
            Game.Press(GamepadButton.Start);
            Game.Run(0.6f);
            Release(Attack);
            Game.Run(0.3f);
            Game.Press(GamepadButton.East);
        }
        else
        {
            // Down and up without a step between, yet the grab must still happen and then end.
            Release(Attack);
        }

        Game.Run(1f);
        Assert.Contains("MoveObject", States);
        Assert.Equal("Idle", View.State);
    }

    [Fact]
    public void A_springcap_throws_the_player_to_its_height()
    {
        Start(Walled("C: mechanisms/Springcap", ".", "..S...C.", "#"));
        Hold(Right);
        Game.Press(Jump, 0.1f);
        Until("Bounce");
        Release(Right);
        Until("Fall");

        // A jump from the floor would top out at about 5.25.
        Assert.Equal(10f, View.Feet.Y, 0.6f);
    }

    [Fact]
    public void Running_allocates_nothing_from_frame_to_frame()
    {
        Start(Walled("", ".", "..S.", "#"));
        Hold(Left);
        Game.Run(1f);
        // The second of running before this gets first-time allocations out of the way, and
        // calling the state directly keeps the rest of the game out of the count.
        var state = Player.CurrentState!;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            state.UpdateState();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
