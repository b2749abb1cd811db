/*
 * Creates the markers of a tile: legend signs, the arrow and button of an exit to the world map,
 * and quest indicators. CreateMinimapTiles calls the three methods for each tile, and they make
 * every marker a child of the tile's rect. LiftMarkers runs once at the end and moves the markers
 * up to the root or to a shared parent for the buttons. A template missing from the resources
 * leaves out its kind of marker.
 */
using Engine.UI;

// What stands on the tiles.
public sealed partial class MinimapCreator
{
    private const int LegendsInARow = 3;
    private const float LegendSpacing = 6.9f;
    private const float QuestRise = 0.45f;

    private static RoomPassageData? FindWorldMapPassage(RoomTile tile) => tile.GetComponent<RoomPassage>()?.PassageData
        .FirstOrDefault(passage => passage.PassageDestination == RoomPassageDestination.WorldMap);

    /// <param name="offset">From the middle of the tile.</param>
    private static UiRect CreateMarker(Template template, UiRect tile, Vector2 offset)
    {
        var marker = template.Instantiate(tile.Transform).RequireComponent<UiRect>();
        marker.AnchoredPosition = offset;
        return marker;
    }

    /// <summary>
    /// Centres the grid on the tile, and each row in itself. For index 4 of 5 there are (5 + 2) / 3
    /// = 2 rows; it falls in row 1, column 1 of a row of 2, so it stands at (0.5, -0.5) * 6.9 =
    /// (3.45, -3.45).
    /// </summary>
    private static Vector2 PlaceOfLegend(int index, int count)
    {
        var rows = (count + LegendsInARow - 1) / LegendsInARow;
        var (row, column) = Math.DivRem(index, LegendsInARow);
        var columns = Math.Min(LegendsInARow, count - row * LegendsInARow);
        return new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row) * LegendSpacing;
    }

    private UiRect[] CreateLegendObjects(RoomTile tile, UiRect rect)
    {
        var signs = tile.GetComponent<RoomLegend>()?.GetLegendObjects() ?? [];
        // A lazy query: the signs are created only when a return below spreads it, so it must be
        // spread just once on each path.
        var legends = signs.Select((sign, index) => CreateMarker(sign, rect, PlaceOfLegend(index, signs.Length)));
        if (FindWorldMapPassage(tile) is not { } exit || creationResources?.LocationEnterLegend is not { } arrow)
            return [.. legends];

        // The arrow is drawn pointing right, and stands outside the wall that it leads through.
        Vector2 outwards = exit.PassagePlacement.GetDirection();
        var entrance = CreateMarker(arrow, rect, Vector2.Zero);
        // Half of both sizes puts the edges against each other: for a tile 40 wide and an arrow 8
        // wide, 24 to the right.
        entrance.AnchoredPosition = outwards * (rect.Size + entrance.Size) / 2f;
        entrance.Transform.LocalAngle = outwards.Heading;
        return [.. legends, entrance];
    }

    private MinimapEnterPointButton? CreateEnterPointButton(RoomTile tile, UiRect rect)
    {
        if (FindWorldMapPassage(tile) is not { } exit || creationResources?.LocationEnterButton is not { } template)
            return null;

        var button = CreateMarker(template, rect, Vector2.Zero).RequireComponent<MinimapEnterPointButton>();
        var scene = tile.RoomTemplate!.ReferenceScene!;
        button.SceneObject.Name = $"Enter_{scene}";
        button.Init(locationName, scene, exit);
        return button;
    }

    private void CreateQuestIndicator(RoomTile tile, UiRect rect)
    {
        if (creationResources?.QuestIndicator is not { } template)
            return;

        // Markers without a quest are dropped before the layout, so that they leave no gap in the
        // row.
        Quest[] quests = [.. tile.GetComponents<RoomQuest>().Select(marker => marker.Quest).OfType<Quest>()];
        foreach (var (index, quest) in quests.Index())
        {
            var place = PlaceOfLegend(index, quests.Length) + Vector2.Up * (rect.Size.Y * QuestRise);
            CreateMarker(template, rect, place).RequireComponent<MinimapQuestIndicator>().Init(quest);
        }
    }

    /// <summary>Takes the markers off their tiles, so that no later tile is drawn over them.</summary>
    private void LiftMarkers(UiRect root)
    {
        foreach (var legend in _legends.SelectMany(room => room.LegendsTiles).SelectMany(tile => tile.Legends))
            legend.Transform.SetParent(root.Transform);
        foreach (var quest in root.GetComponentsInChildren<MinimapQuestIndicator>())
            quest.Transform.SetParent(root.Transform);

        // Created after the other markers have moved, so that the parent of the buttons comes last
        // under the root.
        var buttons = CreateRect("EnteringButtonsRoot", root);
        buttons.Anchors = Anchors.Fill;
        buttons.SceneObject.AddComponent<MinimapEnterPointPanelController>();
        foreach (var button in root.GetComponentsInChildren<MinimapEnterPointButton>())
            button.Transform.SetParent(buttons.Transform);
    }
}
