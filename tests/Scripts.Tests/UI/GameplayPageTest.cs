using DevTools.Playing;
using DevTools.Playing.Hands;
using Engine.Assets;
using Engine.Input;
using Engine.UI;
using Support;

namespace Scripts.Tests.UI;

/// <summary>Plays in a level room with a rest point, under the real interface.</summary>
public abstract class GameplayPageTest : IDisposable
{
    private const float PageChange = 0.6f;
    private const string Air = "#.........................#";
    private const string Head = """
        at: [0, 0]
        legend: { r: shrines/RestPoint }
        $LocalUI: { children: { Milestone: { template: ui/milestones/Glide } } }
        """;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloamreach-pages");

    protected GameSession Game { get; private set; } = null!;

    protected static Player Player => Find.First<Player>()!;

    protected string DataDirectory => _data.FullName;

    protected static UISubState? Page =>
        Find.First<IngameUIStateController>()?.GetCurrentSuperState()?.GetCurrentSubState<UISubState>();

    public void Dispose()
    {
        Game?.Dispose();
        _data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static Slider BarOf<T>()
        where T : Component => Find.First<T>()!.RequireComponent<Slider>();

    protected static void Raise<T>(T happening)
        where T : GameEvent => EventMessenger.Instance.Raise(happening);

    /// <summary>Starts, or restarts, the program.</summary>
    /// <param name="save">More fields of the save to start from, each followed by a comma.</param>
    /// <param name="content">More content, beside the camp.</param>
    /// <param name="settle">How long the room runs before the test goes on; its fade from black takes a second.</param>
    protected void Start(
        string device = "keys", int xp = 0, string save = "", ContentFolder? content = null, float settle = 2f)
    {
        var files = TestRooms.Files(("Camp", TestRooms.Draw(Head, Air, "#............r............#", "#", "#", "#")));
        Game?.Dispose();
        Game = new GameSession(new SessionOptions
        {
            Room = "Camp",
            DataDirectory = _data.FullName,
            ExtraContent = files.Aggregate(content ?? ContentFolder.Empty, (all, file) => all.With(file.Path, file.Text)),
            StartSave = $$"""{ {{save}} "TotalPlayTime": 60, "XpAmount": {{xp}}, "UnlockedAbilities": ["primaryAttack"] }""",
        });
        Game.Run(settle);
        Use(device);
    }

    protected void Use(string device)
    {
        Game.Hands = device switch
        {
            "keys" => new KeyHands(Game.Keys),
            "pad" => new PadHands(Game.Pad),
            _ => new TouchHands(Game.Loop.Input),
        };
        if (device == "touch")
            Game.Tap(new Vector2(0.5f, 0.9f));
        Game.Run(0.1f);
    }

    /// <summary>Presses each button, and lets the page that it opens settle.</summary>
    protected void Press(params GamepadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            Game.Press(button);
            Game.Run(PageChange);
        }
    }

    protected void Await<T>()
        where T : UISubState
    {
        Game.RunUntil(() => Page is T, shortfall: () => $"the page is {Page?.GetType().Name}");
        Game.Run(PageChange);
    }

    protected void Die()
    {
        var hazard = ContentLibrary.Current.Load<DamageType>("damage/Hazard");
        Player.DamageReceiver.ReceiveDamage(new DamageData(Player.Transform.Position, Vector3.Left, hazard, 999));
        Await<GameplayUIDeathState>();
    }
}
