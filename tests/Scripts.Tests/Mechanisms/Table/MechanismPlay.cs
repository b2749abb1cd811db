using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Input;
using Support;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>A run of the real game in a row's room, with a save folder that outlives restarts.</summary>
public sealed class MechanismPlay : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();
    private readonly MechanismRow _row;
    private GameSession _game;

    public MechanismPlay(MechanismRow row)
    {
        _row = row;
        var abilities = string.Join(',', row.Abilities.Split(' ').Select(name => $"\"{name}\""));
        var location = row.Room[..row.Room.IndexOf('_')];
        _game = Boot($$"""
            { {{row.SaveFields}} "TotalPlayTime": 60, "UnlockedAbilities": [{{abilities}}], "LastSavedScene": "{{row.Room}}",
              "LastSavedLocation": "{{location}}", "LastEnteredLocation": "{{location}}" }
            """);
    }

    public GameSession Game => _game;

    public Pilot Pilot => new(_game, 30f);

    public static Player Player => PlayerView.Current!.Player;

    /// <summary>How far the screen is faded to black between rooms and while the story rearranges one.</summary>
    public static float Darkness => Find.First<RoomPassingFader>()!.RequireComponent<Engine.UI.UiGroup>().Alpha;

    /// <summary>The player's feet, measured from the room's lower left.</summary>
    public static Vector2 Feet => PlayerView.Current!.Feet;

    public void Dispose()
    {
        _game.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>Out by the row's exit or door, and back in once the room was gone.</summary>
    public void LeaveAndReturn()
    {
        if (_row.Door is { } door)
        {
            GoThrough(door);
            return;
        }

        _row.ReachExit(this);
        Pilot.Leave(_row.Exit);
        _game.RunUntil(() => SceneLoader.ActiveScene.Name != _row.Room && IsSettled, 10f, _game.Describe);
        Pilot.Leave(-_row.Exit);
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == _row.Room && IsSettled, 10f, _game.Describe);
        _game.Run(1f);
    }

    /// <summary>Through the door that stands there, and back through the one that the player comes out of.</summary>
    public void GoThrough(float door)
    {
        Pilot.RunTo(door);
        _game.Run(0.3f);
        Use();

        // Beyond a door she is given back control once that room can be seen, and a foe may be about there.
        _game.RunUntil(() => SceneLoader.ActiveScene.Name != _row.Room && IsSettled, 10f, _game.Describe);
        _game.Run(0.5f);
        Use();
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == _row.Room && IsSettled, 10f, _game.Describe);
        _game.Run(0.5f);
    }

    /// <summary>Dies where the player stands, and goes on from the last save as the death screen offers.</summary>
    public void DieAndGoOn()
    {
        var diedIn = SceneLoader.ActiveScene;
        // A blow taken a moment before leaves the player out of reach for a while.
        _game.RunUntil(() => { Die(); return Player.IsDead; }, 3f, _game.Describe);
        _game.Run(1.6f);
        _game.Press(GamepadButton.West);
        _game.RunUntil(
            () => SceneLoader.ActiveScene != diedIn && SceneLoader.ActiveScene.Name == _row.Room && IsSettled,
            15f,
            _game.Describe);
        _game.Run(1f);
    }

    /// <summary>Walks into the trap's ground, waits for its first wave to spring, and dies in the fight.</summary>
    public void DieInTrap(WaveController waves, float ground)
    {
        var sprung = false;
        waves.WaveActivated += _ => sprung = true;
        Pilot.RunTo(ground);
        _game.RunUntil(() => sprung, 5f, _game.Describe);
        DieAndGoOn();
    }

    public void Die()
    {
        var hazard = ContentLibrary.Current.Load<DamageType>("damage/Hazard");
        Player.DamageReceiver.ReceiveDamage(new DamageData(Player.Transform.Position, Vector3.Left, hazard, 9999));
    }

    /// <summary>Rests as at a rest point, closes the program and continues in the row's room.</summary>
    public void SaveAndRestart()
    {
        EventMessenger.Instance.Raise(new GameSavingEvent());
        _game.Run(0.5f);
        _game.Dispose();
        _game = Boot(save: null);
    }

    /// <summary>Plays on for so long, or until the condition holds; tells whether it does.</summary>
    public bool RunFor(float seconds, Func<bool> until)
    {
        for (var left = seconds; left > 0f && !until(); left -= _game.FrameTime)
            _game.Step();
        return until();
    }

    /// <summary>Deals a blow that takes so much health, as the sword would.</summary>
    public static void Strike(Component target, int value = 100)
    {
        var sword = ContentLibrary.Current.Load<DamageType>("damage/Sword");
        target.GetComponentInChildren<DamageReceiver>()!
            .ReceiveDamage(new DamageData(target.Transform.Position, Vector3.Right, sword, value));
    }

    /// <summary>Presses the button that uses things, as a player does beside them.</summary>
    public void Use()
    {
        _game.Press(GamepadButton.West);
        _game.Run(0.2f);
    }

    /// <summary>Walks to the thing at that spot, uses it, and waits a little for it to answer.</summary>
    public void UseAt(float x, Func<bool> answered)
    {
        Pilot.RunTo(x);
        Use();
        _game.RunUntil(answered, 3f, _game.Describe);
    }

    private static bool IsSettled =>
        PlayerView.Current is { HasControl: true } && SceneLoader.LoadedScenes.Count(scene => scene.Name.Contains('_')) == 1;

    private GameSession Boot(string? save)
    {
        var game = new GameSession(new SessionOptions
        {
            Room = _row.Room,
            StartPlace = _row.Start,
            StartSave = save,
            DataDirectory = _data.FullName,
            ExtraContent = _row.InTestRooms ? TestContent.Folder : null,
        });
        game.Run(1f);
        return game;
    }
}
