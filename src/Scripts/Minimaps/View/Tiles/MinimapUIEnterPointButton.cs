/// <summary>The button of a tile through which the location can be entered.</summary>
public sealed class MinimapUIEnterPointButton(int tileId, MinimapEnterPointButton? button) : MinimapUITile(tileId)
{
    [Authored] public MinimapEnterPointButton? EnterPointButton { get; private set; } = button;

    public void DisplayEnterPoint(bool display) => EnterPointButton?.SetButtonActive(display);
}
