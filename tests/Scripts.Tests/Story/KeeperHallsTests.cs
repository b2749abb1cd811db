/*
 * Starts sessions in the shipped rooms around the keeper's halls and checks gates, doors, saves
 * and dialogs as the player passes through. Each test calls Start, which opens the session in
 * _game, and then steers with a Pilot or with held buttons. Start is also where the save decides
 * whether the player has powers, which many of the rooms react to. Dispose closes the last
 * session.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Orvex.Audio;

namespace Scripts.Tests.Story;

/// <summary>The shipped rooms of the keeper's halls, as a prisoner without powers meets them.</summary>
public sealed class KeeperHallsTests : IDisposable
{
    /// <summary>
    /// The abilities are listed as unlocked and as disabled, so the player has learned them but
    /// can't use them.
    /// </summary>
    private const string Powerless =
        """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack", "doubleJump"], "DisabledAbilities": ["primaryAttack", "doubleJump"] }""";

    private const string WithPowers = """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack", "doubleJump"] }""";

    private readonly List<GameAutoSavingEvent> _saves = [];
    private GameSession _game = null!;

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void The_room_past_the_chase_saves_for_whoever_escapes_into_it_and_for_nobody_who_starts_there()
    {
        Start("CursedPlace_05");
        _game.Run(1f);
        Assert.Empty(_saves);
        // Dispose only reaches the session held in _game, so the first is closed here before Start
        // replaces it.
        _game.Dispose();

        // Starts at the right end of the chase room, so the escape is a short walk and needs no
        // chase.
        Start("CursedPlace_04", new Vector2(77, 6));
        new Pilot(_game).Leave(1);
        _game.Run(0.5f);

        Assert.Equal("CursedPlace_05", Assert.Single(_saves).LastSavedScene);
    }

    [Fact]
    public void The_iron_gate_drops_behind_the_escaped_prisoner_and_is_down_when_they_come_back()
    {
        Start("CursedPlace_04", new Vector2(77, 6));
        var pilot = new Pilot(_game);
        pilot.Leave(1);
        _game.Run(1.5f);
        // Goes on into the next room and comes back, so the gate is met by someone returning and
        // not by the one it dropped behind.
        pilot.Leave(1);

        pilot.Leave(-1);
        _game.Step();
        Assert.True(Find.First<CursedPlaceBossExitingDoor>()!.IsDoorClosed);
        // Pushes against the gate for four seconds. If it gave way, the room would change to
        // CursedPlace_04.
        _game.Hands.Set(GamepadButton.DpadLeft, true);
        _game.Run(4f);
        _game.Hands.Set(GamepadButton.DpadLeft, false);

        Assert.Equal("CursedPlace_05", SceneLoader.ActiveScene.Name);
        Assert.InRange(PlayerView.Current!.Feet.X, 0.6f, 1.5f);
    }

    [Fact]
    public void The_iron_gate_drops_beside_a_prisoner_who_waits_at_the_way_in_and_does_not_lift_them_onto_its_bars()
    {
        Start("CursedPlace_04", new Vector2(77, 6));
        new Pilot(_game).Leave(1);
        _game.Run(3f);

        Assert.Equal("CursedPlace_05", SceneLoader.ActiveScene.Name);
        // The floor is at 6, so a player lifted onto the bars would stand higher.
        Assert.Equal(6f, PlayerView.Current!.Feet.Y, 0.05f);
    }

    [Fact]
    public void The_keeper_comes_after_a_prisoner_who_waits_at_the_end_and_bursts_through_every_wall_on_the_way()
    {
        Start("CursedPlace_04", new Vector2(8, 6));
        var pilot = new Pilot(_game, 20f);
        pilot.RunTo(14);
        pilot.RunTo(78);
        var keeper = Find.First<Enemy>()!;
        // Positions in the world include the room's origin, which is taken off to compare with 72,
        // close to the player waiting at 78.
        _game.RunUntil(() => keeper.Transform.Position.X - PlayerView.RoomOrigin.X > 72, 20f, _game.Describe);

        // Index 1 relies on the order of the renderers inside a wall; another sprite placed before
        // it would make this check the wrong one.
        Assert.All(
            Find.All<CursedPlaceBossWall>(),
            wall => Assert.False(wall.GetComponentsInChildren<SpriteRenderer>()[1].Enabled));
    }

    // Pushed onto the spikes beside Old Tobin while he talks, she wakes by them free, and his panel must not stay up.
    [Fact]
    public void A_fall_onto_the_spikes_in_the_middle_of_a_conversation_ends_it()
    {
        Start("CursedPlace_02", new Vector2(5.5f, 6f));
        _game.Run(1f);
        _game.Press(GamepadButton.West);
        _game.RunUntil(() => _game.Page is GameplayUIDialogState, 5f, _game.Describe);
        _game.Run(1f);

        PlayerView.Current!.Player.Transform.Position = PlayerView.RoomOrigin + new Vector2(9.5f, 7f);
        // The order of the waits matters: FatalHurt shows that the spikes were hit, and only after
        // it does regained control mean that the player woke up.
        _game.RunUntil(() => PlayerView.Current!.State == "FatalHurt", 5f, _game.Describe);
        _game.RunUntil(() => PlayerView.Current!.HasControl, 10f, _game.Describe);
        _game.Run(1f);

        Assert.IsType<GameplayUIDefaultState>(_game.Page);
    }

    [Fact]
    public void A_prisoner_at_the_keepers_door_is_shown_the_button_that_opens_it_until_they_walk_on()
    {
        var buttons = new List<bool>();
        Start("CursedPlace_03", new Vector2(12, 6));
        EventMessenger.Instance.AddListener<PrimaryAttackButtonActivationEvent>(shown => buttons.Add(shown.IsActive));
        new Pilot(_game).RunTo(18);
        Assert.Equal([true], buttons);

        _game.Press(GamepadButton.West);
        var slam = ContentLibrary.Current.Load<AudioClip>("keeper/door_slam");
        // Waits for the slam to be playing, which proves that the door answered the button, before
        // waiting for the next room.
        _game.RunUntil(() => ServiceLocator.GetService<AudioPlayer>().GetAudio(slam) is { IsCompleted: false }, 1f, _game.Describe);
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == "CursedPlace_04" && PlayerView.Current!.HasControl, 8f, _game.Describe);
        // The second event takes the button away again. Later doors add more events, so the check
        // further down looks at the last one instead.
        Assert.False(buttons[1]);

        // The door on this side shows it as well, for as long as they stand by it.
        new Pilot(_game).RunTo(12);
        Assert.False(buttons[^1]);
    }

    [Fact]
    public void With_the_powers_back_the_keepers_door_stays_shut_and_leaves_the_attack_button_alone()
    {
        var buttons = new List<bool>();
        Start("CursedPlace_03", new Vector2(12, 6), """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack", "doubleJump"] }""");
        EventMessenger.Instance.AddListener<PrimaryAttackButtonActivationEvent>(shown => buttons.Add(shown.IsActive));
        new Pilot(_game).RunTo(18);
        _game.Press(GamepadButton.West);
        _game.Run(2f);
        new Pilot(_game).RunTo(12);

        Assert.Equal("CursedPlace_03", SceneLoader.ActiveScene.Name);
        // Not even an event that hides the button may come, since it was never shown.
        Assert.Empty(buttons);
    }

    /// <summary>
    /// A player who starts in the room finds the gate already down, one who walks in sees it
    /// closing, and with powers it stays open either way. The prefix of the sprite's name tells
    /// which of these is showing.
    /// </summary>
    [Theory]
    [InlineData("CursedPlace_03", Powerless, "close_", true)]
    [InlineData("CursedPlace_03", WithPowers, "open_", false)]
    [InlineData("CursedPlace_02", Powerless, "closing_", true)]
    [InlineData("CursedPlace_02", WithPowers, "open_", false)]
    public void The_gate_at_the_keepers_door_drops_behind_a_prisoner_without_powers_and_is_down_for_one_who_continues_there(
        string startRoom, string save, string look, bool shut)
    {
        // From CursedPlace_02 the player starts near its right end and walks over, which is the
        // arrival that sets the gate moving.
        Start(startRoom, startRoom == "CursedPlace_02" ? new Vector2(52, 6) : new Vector2(6, 6), save);
        if (startRoom == "CursedPlace_02")
            new Pilot(_game).Leave(1);
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == "CursedPlace_03", 5f, _game.Describe);
        // Kept short, so that a dropping gate is still caught in its closing look.
        _game.Run(0.1f);

        var gate = Find.First<AutoRoomEntranceBlocker>()!;
        Assert.Equal(0f, gate.Transform.Position.X - PlayerView.RoomOrigin.X, 0.01f);
        // The gate stands on the left edge of the room, and no part of it may stick out beyond
        // that edge; the right side is left open.
        Assert.All(
            gate.GetComponentsInChildren<SpriteRenderer>(),
            part => Assert.InRange(part.Bounds.Min.X, PlayerView.RoomOrigin.X - 0.01f, float.PositiveInfinity));
        Assert.StartsWith(look, gate.GetComponentInChildren<SpriteRenderer>()!.Sprite!.Name);
        // Inactive objects are searched as well, so an open gate whose collider object is switched
        // off is still found.
        Assert.Equal(shut, gate.GetComponentInChildren<BoxCollider>(includeInactive: true)!.Enabled);
    }

    [Fact]
    public void A_change_of_language_on_the_way_to_the_trap_is_heard_in_the_keepers_words()
    {
        Start("Cemetery_09", save: """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"] }""");
        new Pilot(_game).Leave(1);
        _game.RunUntil(() => PlayerView.Current!.State == "MoveToPoint", 5f, _game.Describe);
        // Changed during the forced walk, before the dialog opens, so words picked in the old
        // language on entering would be caught.
        LocalizationManager.ChangeLocalizationLanguage(SystemLanguage.Turkish, riseEvent: true);
        _game.RunUntil(() => _game.Page is GameplayUIDialogState, 8f, _game.Describe);
        _game.Run(1f);

        Assert.StartsWith("Demek son fener", Find.First<DialogueTextController>()!.RequireComponent<Label>().Text);
    }

    [Fact]
    public void Once_the_halls_were_visited_the_graveyard_corner_is_an_ordinary_room_under_the_moon()
    {
        var trapped = new List<PlayerEnteredToKidnappRoomEvent>();
        // The record of a visit to CursedPlace_01 is what marks the halls as seen. The test before
        // this one enters the same corner without it and is trapped.
        Start("Cemetery_09", save: """{ "TotalPlayTime": 60, "VisitedLocationArea": [{ "l": "CursedPlace", "d": [{ "r": "CursedPlace_01", "i": [0] }] }] }""");
        EventMessenger.Instance.AddListener<PlayerEnteredToKidnappRoomEvent>(trapped.Add);
        new Pilot(_game).Leave(1);
        _game.Run(2f);

        Assert.Empty(trapped);
        Assert.True(PlayerView.Current!.HasControl);
        Assert.Equal(new Color(0xdf / 255f, 0xe6 / 255f, 1f), Find.First<RoomBackdrop>()!.GetComponent<Light>()!.Color);
    }

    private void Start(string room, Vector2? place = null, string save = Powerless)
    {
        _game = new GameSession(new SessionOptions { Room = room, StartPlace = place, StartSave = save });
        EventMessenger.Instance.AddListener<GameAutoSavingEvent>(_saves.Add);
        // Emptied so that a second Start within one test counts only the saves of its own session.
        _saves.Clear();
    }
}
