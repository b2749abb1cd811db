/*
 * Plays a real session in which the player leaves Trap_Before for the trap room, and checks that
 * the trap ends with Proving_07 as the active scene. Every test calls Enter first: it creates
 * _game and returns once the player is being walked to a point, so scene lookups and listeners
 * have a running session to work on. From there the tests only wait on conditions with time
 * limits.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Animation;
using Engine.Assets;
using Support;

namespace Scripts.Tests.Story;

/// <summary>The test trap beside Trap_Before, which carries the player off to the cage of Proving_07.</summary>
public sealed class KidnappingTests : IDisposable
{
    private GameSession _game = null!;

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void A_trap_without_a_conversation_still_carries_the_player_off()
    {
        // Swaps the conversation's name in the trap's own YAML for an empty one and lays the
        // result over the same path. Nothing reads a conversation here, so the scene change has to
        // come by itself.
        var trap = File.ReadAllText(Path.Join(ShippedContent.AuthoredDirectory, "../tests/content/rooms/Thornwood/Trap.yaml"));
        Enter(TestContent.Folder.With("rooms/Thornwood/Trap.yaml", trap.Replace("SafeRoad_Completed", "\"\"")));

        _game.RunUntil(() => SceneLoader.ActiveScene.Name == "Proving_07", 15f, _game.Describe);
        _game.RunUntil(() => PlayerView.Current!.HasControl, 5f, _game.Describe);
    }

    [Fact]
    public void A_later_conversation_in_the_trap_room_does_not_drop_the_cage_again()
    {
        Enter(TestContent.Folder);
        // Stays subscribed up to the scene change, so a second kidnapping would put two events in
        // the list.
        var kidnappings = Heard<PlayerKidnappedEvent>();
        _game.ReadConversation();
        var sequence = Find.First<PlayerKidnapping>()!.GetComponent<Timeline>()!;
        _game.RunUntil(() => !sequence.IsPlaying, 5f, _game.Describe);

        // Raised by hand in place of a second conversation; the single step lets a listener react
        // before the timeline is checked.
        EventMessenger.Instance.Raise(new DialogueEndedEvent());
        _game.Step();
        Assert.False(sequence.IsPlaying);
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == "Proving_07", 8f, _game.Describe);
        Assert.Single(kidnappings);
    }

    private static List<T> Heard<T>()
        where T : GameEvent
    {
        var heard = new List<T>();
        EventMessenger.Instance.AddListener<T>(heard.Add);
        return heard;
    }

    private void Enter(ContentFolder content)
    {
        _game = new GameSession(new SessionOptions
        {
            Room = "Trap_Before",
            ExtraContent = content,
            StartSave = """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack", "doubleJump"] }""",
        });
        _game.Run(0.5f);
        new Pilot(_game).Leave(-1);
        _game.RunUntil(() => PlayerView.Current!.State == "MoveToPoint", 5f, _game.Describe);
    }
}
