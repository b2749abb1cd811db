/*
 * Sends a player into the sphere room and checks that disabled powers return once, with or without
 * a conversation, and that a player who has them is left alone. Enter builds the session from a
 * given save and starts the walk out of Sphere_Before; each test then waits for what should
 * follow. The usual order is the walk, the talk, the timeline that restores the powers, and the
 * return of control.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Animation;
using Engine.Assets;
using Orvex.SpriteUtilities;
using Support;

namespace Scripts.Tests.Story;

/// <summary>The test sphere beside Sphere_Before, which gives back what the cage took.</summary>
public sealed class RecoveryTests : IDisposable
{
    /// <summary>
    /// Both powers are listed as unlocked and as disabled, so the sphere has something to give
    /// back.
    /// </summary>
    private const string Powerless =
        """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack", "doubleJump"], "DisabledAbilities": ["primaryAttack", "doubleJump"] }""";

    private GameSession _game = null!;

    /// <summary>
    /// Looked up on each read, so it can be polled inside a wait.
    /// </summary>
    private static PlayerAbilityController Abilities => PlayerLookup.Get<PlayerAbilityController>()!;

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Walking_in_powerless_talks_then_breaks_the_sphere_and_gives_every_power_back()
    {
        Enter(TestContent.Folder, Powerless);
        _game.RunUntil(() => PlayerView.Current!.State == "MoveToPoint", 5f, _game.Describe);
        Assert.False(PlayerView.Current!.HasControl);

        _game.ReadConversation();
        var sphere = Find.First<PlayerAbilityRecover>()!;
        _game.RunUntil(() => Abilities.IsAllAbilitiesPermanantlyActive, 8f, _game.Describe);

        Assert.True(Abilities.IsDoubleJumpUnlocked && Abilities.IsPrimaryAttackUnlocked);
        // Control may return slightly later than the powers, and the sphere fades out on its own
        // time, so each gets its own wait.
        _game.RunUntil(() => PlayerView.Current!.HasControl, 2f, _game.Describe);
        _game.RunUntil(() => sphere.GetComponentInChildren<SpriteAlphaGroup>()!.Alpha < 0.01f, 2f, _game.Describe);
    }

    [Fact]
    public void A_later_conversation_in_the_room_does_not_play_the_sequence_again()
    {
        Enter(TestContent.Folder, Powerless);
        _game.ReadConversation();
        var sequence = Find.First<PlayerAbilityRecover>()!.GetComponent<Timeline>()!;
        _game.RunUntil(() => Abilities.IsAllAbilitiesPermanantlyActive, 8f, _game.Describe);
        // The powers can be back before the timeline has ended. Without this wait the last
        // assertion could catch the first run and take it for a second.
        _game.RunUntil(() => !sequence.IsPlaying, 5f, _game.Describe);

        EventMessenger.Instance.Raise(new DialogueEndedEvent());
        _game.Step();

        Assert.False(sequence.IsPlaying);
    }

    [Fact]
    public void A_sphere_without_a_conversation_still_gives_the_powers_back()
    {
        // The same room with its conversation name emptied, so the sequence must start without a
        // talk to end.
        var room = File.ReadAllText(Path.Join(ShippedContent.AuthoredDirectory, "../tests/content/rooms/Thornwood/Sphere.yaml"));
        Enter(TestContent.Folder.With("rooms/Thornwood/Sphere.yaml", room.Replace("SafeRoad_Completed", "\"\"")), Powerless);

        // This wait also covers the walk to the sphere, as nothing before it waits for the player
        // to arrive.
        _game.RunUntil(() => Abilities.IsAllAbilitiesPermanantlyActive, 12f, _game.Describe);
        _game.RunUntil(() => PlayerView.Current!.HasControl, 2f, _game.Describe);
    }

    [Fact]
    public void With_the_powers_at_hand_the_room_is_an_ordinary_room()
    {
        var entered = new List<PlayerEnteredToRecoveryRoomEvent>();
        // The listener goes in through Enter because it must be in place before the player changes
        // rooms. Added afterwards, it could miss the event and the empty list would prove nothing.
        Enter(TestContent.Folder, """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"] }""", entered.Add);
        _game.Run(1f);

        Assert.Empty(entered);
        Assert.True(PlayerView.Current!.HasControl);
    }

    /// <summary>
    /// Returns as soon as the player has left the first room, without waiting for the walk to the
    /// sphere. The listener needs the session to exist, so it is added between creating it and
    /// running it.
    /// </summary>
    private void Enter(ContentFolder content, string save, Action<PlayerEnteredToRecoveryRoomEvent>? heard = null)
    {
        _game = new GameSession(new SessionOptions { Room = "Sphere_Before", ExtraContent = content, StartSave = save });
        if (heard is not null)
            EventMessenger.Instance.AddListener<PlayerEnteredToRecoveryRoomEvent>(heard.Invoke);
        _game.Run(0.5f);
        new Pilot(_game).Leave(-1);
    }
}
