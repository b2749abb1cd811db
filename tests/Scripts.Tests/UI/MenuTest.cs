using DevTools.Playing;
using Engine.Input;
using Engine.UI;
using Support;

namespace Scripts.Tests.UI;

/// <summary>Runs the shipped game on a data folder of its own, and works its menus through devices.</summary>
public abstract class MenuTest : IDisposable
{
    private const float PageChange = 0.6f;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloamreach-menus");

    protected GameSession Game { get; private set; } = null!;

    protected static string? Selected => Selection.Current?.Name;

    public void Dispose()
    {
        Game?.Dispose();
        _data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static string TextOf(Component owner, string label) =>
        owner.GetComponentsInChildren<Label>().First(each => each.SceneObject.Path.EndsWith(label)).Text;

    protected string FileOf(int slot) => Path.Join(_data.FullName, $"Save{slot}.json");

    /// <summary>Starts, or restarts, the program and waits until it takes input.</summary>
    protected void Start(string? room = null)
    {
        Game?.Dispose();
        Game = new GameSession(
            new SessionOptions { DataDirectory = _data.FullName, Room = room, ExtraContent = TestContent.Folder });
        Game.Run(2f);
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

    protected void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            Game.TapOn(name);
            Game.Run(PageChange);
        }
    }
}
