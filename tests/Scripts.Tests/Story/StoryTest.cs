/*
 * Gives story tests a running game and the moves of a player: walking up to something, talking,
 * reading and answering. A derived class calls Start, usually in its constructor, before using any
 * other helper. Each restart replaces the session but keeps the data directory, which is how saves
 * carry over.
 */
using DevTools.Playing;
using Engine.Assets;
using Engine.Input;
using Engine.UI;
using Support;

namespace Scripts.Tests.Story;

/// <summary>The real game in a room that holds all the camp's people and one of each shrine.</summary>
public abstract class StoryTest : IDisposable
{
    /// <summary>
    /// One folder per test instance, shared by all its sessions and deleted only after the last of
    /// them is disposed.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloamreach-story");

    protected GameSession Game { get; private set; } = null!;

    /// <summary>
    /// Searched for on each use, because a restart replaces the scene's objects.
    /// </summary>
    protected static Player Player => Find.First<Player>()!;

    protected static bool IsHeld => Player.CurrentState is PlayerInteractState;

    protected static QuestTrackingManager Quests => ServiceLocator.GetService<QuestTrackingManager>();

    protected static Label Line => Find.First<DialogueTextController>()!.RequireComponent<Label>();

    public void Dispose()
    {
        Game?.Dispose();
        _data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static Quest QuestNamed(string name) => ContentLibrary.Current.Load<Quest>($"quests/{name}");

    /// <summary>Starts, or restarts, the program.</summary>
    protected void Start(string room = "Gathering")
    {
        Game?.Dispose();
        Game = new GameSession(new SessionOptions
        {
            Room = room,
            DataDirectory = _data.FullName,
            ExtraContent = TestContent.Folder,
        });
        // After a second the player is forced to idle, so a test need not wait out whatever state
        // the room began with.
        Game.Run(1f);
        if (Find.First<Player>() is { } player)
            player.StateMachine.ForceToChangeState(player.IdleState);
    }

    /// <summary>
    /// Comes back in the default room, whichever room was saved in.
    /// </summary>
    protected void SaveAndRestart()
    {
        Use(Find.First<RestPoint>()!);
        Game.Run(1f);
        Press(GamepadButton.West);
        Start();
    }

    protected void Until(Func<bool> condition, float limit = 8f) =>
        Game.RunUntil(condition, limit, () => $"in {SceneLoader.ActiveScene.Name}");

    protected void Press(GamepadButton button)
    {
        Game.Press(button);
        Game.Run(0.4f);
    }

    protected void Use(Component thing)
    {
        // Puts the player a little to the left and above, then allows 0.8 seconds to settle before
        // the button is pressed.
        Player.Transform.Position = thing.Transform.Position + new Vector3(-1.4f, 1f, 0f);
        Game.Run(0.8f);
        Press(GamepadButton.West);
    }

    protected void TalkTo(string dialogName) =>
        Use(Find.All<NPCInteraction>().First(each => each.DialogName == dialogName));

    protected void Read(int lines = 1)
    {
        for (var line = 0; line < lines; line++)
        {
            // Waits until the line is fully typed, since an earlier press would only complete it
            // and the count of lines would be off.
            Until(() => Line.VisibleCharacters == Line.CharacterCount);
            Press(GamepadButton.West);
        }
    }

    /// <summary>
    /// Counts from the answer selected at first: index 2 means two presses down, then South to
    /// confirm.
    /// </summary>
    protected void Answer(int index)
    {
        for (var step = 0; step < index; step++)
            Press(GamepadButton.DpadDown);
        Press(GamepadButton.South);
    }
}
