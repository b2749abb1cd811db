/*
 * Checks that the Pilot can run, jump, drop and smash its way through awkward rooms, and that play
 * scripts are read, refused and run. The cases at 30, 60 and 144 frames a second set Fps before
 * Start, which hands it to the session. The script cases draw no room: a PlayScript names its
 * room, abilities and save itself, and Run plays it.
 */
using DevTools.Playing;
using Engine.Assets;
using Support;

namespace Scripts.Tests.Players;

/// <summary>The steps that play scripts get about with.</summary>
public sealed class PilotTests : PlayerTest
{
    private const string Ice = "I: { template: mechanisms/Ice, with: { width: 14 } }";

    public static TheoryData<int> FrameRates => [30, 60, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Stops_on_the_spot_after_steps_and_ice(int fps)
    {
        Fps = fps;
        // After two steps up and the drop behind them, the wait of 0.2 s gives a slide on the ice
        // time to show.
        Start(Walled(Ice, ".", "......##.", "..S.####........I.", "#"));
        Pilot.RunTo(18);
        Game.Run(0.2f);

        Assert.Equal(18f, View.Feet.X, 0.5f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Rises_past_an_overhang_and_lands_on_a_post(int fps)
    {
        Fps = fps;
        // The ledge and the post have their tops at 5, which is 4 above the floor, and a full jump
        // gains only about 4.25. The ledge spans x 6 to 10 and the post 15 to 16, so the second
        // jump crosses 5 to land on a width of 1.
        Start(Walled("", ".", ".....####.....#.", "..............#.", "..............#.", "...S..........#.", "#"));
        Pilot.JumpTo(() => new Vector2(7, 5));
        Pilot.RunTo(10);
        Pilot.JumpTo(() => new Vector2(15.5f, 5));

        Assert.Equal(2, States.Count(state => state == "Jump"));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Jumps_up_into_the_room_above_and_drops_back(int fps)
    {
        const string Shaft = "##########.....############";
        Fps = fps;
        Start(
            TestRooms.Draw(
                "at: [0, 0]", [Shaft, Shaft, "##########..S..############", "##########=====############",
                    .. Enumerable.Repeat(Shaft, 15), "#"]),
            TestRooms.Draw(
                "at: [0, 1]", "#.........................#", "#.S.......................#", "##########=====#"));

        // Heights restart in each room, and these are 20 tall: y = 21 seen from A is y = 1 in B.
        // The jump starts on planks whose top is at 17.
        Pilot.JumpTo(() => new Vector2(12, 21));
        Assert.Equal("B", SceneLoader.ActiveScene.Name);
        Pilot.JumpTo(() => new Vector2(12, 1));
        Pilot.Drop();
        Until(() => SceneLoader.ActiveScene.Name == "A" && View.IsGrounded);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Lands_on_a_platform_that_moves(int fps)
    {
        Fps = fps;
        Start(Walled("P: mechanisms/MovingPlatform", ".", "......P.", ".", "....S.", "#"));
        var platform = Find.First<MovingPlatform>()!;
        var deck = platform.GetComponentInChildren<Engine.Physics.Collider>()!;
        Until(() => platform.Velocity.X > 0f);
        // A function and not a point, because the deck moves on during the jump.
        Pilot.JumpTo(() => new Vector2(deck.Bounds.Center.X, deck.Bounds.Max.Y));

        Assert.Equal(deck.Bounds.Max.Y, View.Feet.Y, 0.05f);
        Assert.Single(States, "Jump");
    }

    /// <summary>
    /// The thing to break lies beyond a shaft five wide and deeper than a jump comes back from: a nest on the wall over
    /// the floor there, whose thorns keep the blade off until the player stands on that floor, or a pot on the floor.
    /// </summary>
    [Theory]
    [InlineData("{ template: encounters/Nest, anchor: left, with: { look: Right, brood: 0 } }", "x.", "..........S.")]
    [InlineData("objects/Pot", ".", "...x......S.")]
    public void A_smash_jumps_a_gap_in_the_floor_for_what_lies_beyond_it(string thing, string wall, string floor)
    {
        // The gap spans x 6 to 11, and the player starts just right of it at 11.5.
        const string Shaft = "#####.....#";
        Abilities = "primaryAttack";
        Start(Walled($"x: {thing}", ".", ".", ".", wall, ".", floor, Shaft, Shaft, Shaft, Shaft, Shaft, Shaft, "#"));

        Pilot.Smash();

        Assert.True(Find.First<DestroyableObject>()!.IsDestroyed);
        // The floor's top is at 7, so feet above 6 rule out a fall into the shaft.
        Assert.True(View.Feet.Y > 6f, $"the player fell into the shaft, to {View.Feet}");
    }

    /// <summary>
    /// Only the constructor is called, so the problem has to surface while the script is read.
    /// </summary>
    [Theory]
    [InlineData("from-abilities flight", "unknown ability")]
    [InlineData("from-save Coins 5", "unknown field")]
    [InlineData("from-save CoinAmount five", "not JSON")]
    [InlineData("wait 1\nfrom-abilities all", "before the first step")]
    [InlineData("until state Idel", "did you mean 'Idle'")]
    public void A_script_that_cannot_work_is_refused_before_it_runs(string script, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => new PlayScript("test", script)).Message);

    [Fact]
    public void A_script_starts_where_and_with_what_it_says() => new PlayScript("test", """
        from-room Practice_01 20 6
        from-abilities glide
        from-save CoinAmount 25
        until state Idle
        expect feet-x 20
        expect ability glide yes
        expect ability doubleJump no
        expect coins 25
        """).Run(new() { ExtraContent = TestContent.Folder });

    /// <summary>
    /// The wait for magic-full no comes first, because the magic is full until the spell is paid
    /// for and a lone wait for yes could end at once.
    /// </summary>
    [Fact]
    public void A_fight_can_wait_for_the_magic_that_a_spell_spent_to_come_back() => new PlayScript("test", """
        from-room Practice_01 20 6
        from-abilities all
        from-save PlayerSpells [{ "id": "Ember", "level": 1 }]
        from-save CurrentPlayerSpell "Ember"
        until state Idle
        expect health-full yes
        expect magic-full yes
        press spell
        until magic-full no within 1
        until magic-full yes within 30
        """).Run(new() { ExtraContent = TestContent.Folder });
}
