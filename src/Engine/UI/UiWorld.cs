using Engine.Hosting;
using Engine.Input;

namespace Engine.UI;

/// <summary>One run's user interface: its canvases, pointers, selection and pending layout.</summary>
internal sealed class UiWorld
{
    public UiWorld(InputHub input)
    {
        Pointers = new PointerRouter(input);
        Navigator = new Navigator(input);
        input.PointerOverUITest = Pointers.IsOverUi;
    }

    public static UiWorld Current => GameLoop.Current.UI;

    /// <summary>The enabled canvases.</summary>
    public List<Canvas> Canvases { get; } = [];

    public PointerRouter Pointers { get; }
    public Navigator Navigator { get; }
    public LayoutQueue LayoutQueue { get; } = new();

    /// <summary>Turns this frame's touches and presses into notices.</summary>
    public void RouteInput()
    {
        Pointers.Step();
        Navigator.Step();
    }

    public void LayOut()
    {
        for (var i = 0; i < Canvases.Count; i++)
            Canvases[i].FitCamera();
        LayoutQueue.Run();
    }
}
