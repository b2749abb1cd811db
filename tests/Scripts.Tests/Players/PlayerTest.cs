using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Input;

namespace Scripts.Tests.Players;

/// <summary>Plays the real game in rooms that the test draws.</summary>
public abstract class PlayerTest : IDisposable
{
    protected const GamepadButton Jump = GamepadButton.South;
    protected const GamepadButton Attack = GamepadButton.West;
    protected const GamepadButton Spell = GamepadButton.North;
    protected const GamepadButton Left = GamepadButton.DpadLeft;
    protected const GamepadButton Right = GamepadButton.DpadRight;
    protected const GamepadButton Down = GamepadButton.DpadDown;

    private GameSession? _game;

    protected GameSession Game => _game!;

    protected PlayerView View => PlayerView.Current!;

    protected Player Player => View.Player;

    protected Pilot Pilot => new(Game);

    /// <summary>The names of the states entered since the start.</summary>
    protected List<string> States { get; } = [];

    protected int Fps { get; set; } = 60;

    /// <summary>Separated by spaces.</summary>
    protected string Abilities { get; set; } = "";

    /// <summary>More fields of the save, each followed by a comma.</summary>
    protected string Save { get; set; } = "";

    /// <summary>Files to lay over the shipped content, besides the rooms.</summary>
    protected ContentFolder Extras { get; set; } = ContentFolder.Empty;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A room of one unit with a wall on each side. Its rows go on with their last character.</summary>
    protected static string Walled(string legend, params string[] rows) => TestRooms.Draw(
        $"at: [0, 0]\nlegend: {{ {legend} }}", [.. rows.Select(row => $"#{row.PadRight(25, row[^1])}#")]);

    /// <summary>The rooms are called A, B and so on.</summary>
    protected void Start(params string[] rooms)
    {
        var files = TestRooms.Files([.. rooms.Select((yaml, index) => ($"{(char)('A' + index)}", yaml))]);
        var abilities = string.Join(',', Abilities.Split(' ').Select(name => $"\"{name}\""));
        _game = new GameSession(new SessionOptions
        {
            Fps = Fps,
            Room = "A",
            ExtraContent = files.Aggregate(Extras, (folder, file) => folder.With(file.Path, file.Text)),
            StartSave = $$"""{ {{Save}} "TotalPlayTime": 60, "UnlockedAbilities": [{{abilities}}] }""",
        });
        Game.Run(0.5f);
        Player.StateEntered += state => States.Add(PlayerView.NameOf(state.GetType()));
    }

    protected void Hold(GamepadButton button) => Game.Hands.Set(button, true);

    protected void Release(GamepadButton button) => Game.Hands.Set(button, false);

    protected void Until(string state) => Until(() => View.State == state);

    protected void Until(Func<bool> condition) =>
        Game.RunUntil(condition, shortfall: () => $"{Game.Describe()} after {string.Join(' ', States)}");

    /// <summary>The states were entered in this order, with any others between them.</summary>
    protected void AssertPassed(string states) =>
        Assert.Matches($@"\b{states.Replace(" ", @"\b.*\b")}\b", string.Join(' ', States));

    protected void Hit(int damage = 1) => Player.DamageReceiver.ReceiveDamage(new DamageData(
        Vector3.One, Vector3.Left, ContentLibrary.Current.Load<DamageType>("damage/Hazard"), damage));
}
