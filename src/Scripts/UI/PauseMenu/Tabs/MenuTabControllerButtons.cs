/*
 * Places two prompts at equal distances either side of the centre. MenuTabController supplies the
 * layout group through Constructor, then calls UpdatePositions once the tabs have their final
 * widths.
 */
using Engine.UI;

/// <summary>Keeps the shoulder-button prompts at the two ends of the row of tabs, and on the screen.</summary>
public sealed class MenuTabControllerButtons : Behaviour
{
    [Authored] private float _horizontalPositionOffset = 20f;
    [Authored] private UiRect? _r1Rect;
    [Authored] private UiRect? _l1Rect;

    private RowLayout _menuTabLayoutGroup = null!;
    private UiRect? _canvasRect;

    public void Constructor(RowLayout menuTabLayoutGroup)
    {
        _menuTabLayoutGroup = menuTabLayoutGroup;
        // If no root canvas is found this stays null, and Place leaves the prompts where they are.
        _canvasRect = UIUtility.FindRootCanvas(menuTabLayoutGroup.SceneObject)?.UiRect;
    }

    public void UpdatePositions()
    {
        Place(_r1Rect, 1f);
        Place(_l1Rect, -1f);
    }

    private void Place(UiRect? marker, float side)
    {
        if (marker is null || _canvasRect is null)
            return;

        // For a row 400 wide the tabs ask for 200 + 20 = 220. On a canvas 480 wide a marker of 60
        // may go no further than (480 - 60) / 2 = 210, so it sits at 210 or -210.
        var besideTabs = Scalar.RoundAwayFromZero(_menuTabLayoutGroup.PreferredWidth) / 2f + _horizontalPositionOffset;
        var atScreenEdge = (_canvasRect.Size.X - marker.Size.X) / 2f;
        marker.AnchoredPosition = marker.AnchoredPosition with { X = side * MathF.Min(besideTabs, atScreenEdge) };
    }
}
