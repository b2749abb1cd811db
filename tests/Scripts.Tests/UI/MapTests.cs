/*
 * Drives whole game sessions with a gamepad and checks what the location maps, the world map and
 * the progress table show. A test calls Start, which opens a GameSession on a temporary folder and
 * lets it settle, then acts through button presses, taps, a Pilot or direct calls, and runs frames
 * on before it reads the screen objects. All tests must call Start before they touch the game,
 * because the services and pages they look up belong to the running session. The folder outlives a
 * restart within one test, so a second Start finds the saves of the first, and Dispose removes it.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Audio;
using Engine.Input;
using Engine.UI;

namespace Scripts.Tests.UI;

/// <summary>
/// Plays on the two small locations of the map scripts: the Shore, with five tiles, and the Isle; and, where a map
/// must be wide, on the game's own.
/// </summary>
public sealed class MapTests : IDisposable
{
    /// <summary>
    /// A fragment of a save, without outer braces, that Start splices into its JSON. It records
    /// four of the Shore's five tiles and leaves out Shore_Gate, so starting in Shore_Gate
    /// completes the walk, while starting in Shore_Hall leaves one tile to find.
    /// </summary>
    private const string Explored = """
        "VisitedLocationArea": [{ "l": "Shore", "d": [{ "r": "Shore_Hall", "i": [0, 1, 2] }, { "r": "Shore_Cave", "i": [0] }] }]
        """;

    /// <summary>
    /// xUnit builds a new instance for each test case, so cases do not see one another's saves.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloamreach-maps");
    private GameSession _game = null!;

    /// <summary>
    /// Looked up anew on each access, since a restart within a test replaces the session and a kept
    /// reference would point into the old one.
    /// </summary>
    private static MinimapManager Manager => ServiceLocator.GetService<MinimapManager>();

    private static MinimapUIController Shore => Find.First<MenuUIMinimapState>()!.FindMinimapUIController("Shore")!;

    public void Dispose()
    {
        // The game is closed before its folder is deleted, so that it no longer writes there or
        // holds files open.
        _game.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>
    /// A sprite's name ends with the passages it shows. Shore_Gate also opens to the right, onto
    /// the world map, yet its name ends in Left only, for the way to Shore_Hall. The first tile of
    /// Shore_Hall ends in None although it has a secret passage on its left, which the restart test
    /// unlocks.
    /// </summary>
    [Theory]
    [InlineData("Shore_Hall", 0, "MultiTileBottomLeft_Tr_None")]
    [InlineData("Shore_Hall", 1, "SingleRowRight_Right")]
    [InlineData("Shore_Hall", 2, "SingleColumnTop_None")]
    [InlineData("Shore_Gate", 0, "Single_Left")]
    public void A_tile_shows_its_shape_and_neither_secret_nor_world_map_passages(string room, int tile, string sprite)
    {
        Start("Shore_Gate");

        Assert.Equal(sprite, Tile(room, tile).Sprite!.Name);
    }

    [Fact]
    public void Visits_and_secret_passages_outlast_a_restart()
    {
        Start("Shore_Hall");
        Assert.False(Tile("Shore_Hall", 1).Enabled);
        // Unlocked twice on purpose: the count after the restart must be 1, so a repeated unlock
        // may not add a second record.
        Manager.UnlockSecretPassageAtCurrentTile();
        Manager.UnlockSecretPassageAtCurrentTile();
        // The first leave goes from Shore_Hall through its tile 1 to Shore_Gate, the second from
        // there out to the world map. That makes three visited tiles: Hall 0, Hall 1 and Gate 0.
        LeaveRight();
        LeaveRight();
        Save();

        // With a null save no starting state is handed over, so what the new session knows of the
        // Shore must come from the file just written. It starts on the Isle, so the Shore's tiles
        // are not visited afresh.
        Start("Isle_Landing", save: null);

        Assert.Equal(1, Manager.GetTotalSecretPassageCount());
        Assert.Equal("MultiTileBottomLeft_Tr_Left", Tile("Shore_Hall", 0).Sprite!.Name);
        Assert.True(Tile("Shore_Hall", 1).Enabled && Tile("Shore_Gate", 0).Enabled);
        Assert.False(Tile("Shore_Hall", 2).Enabled);
        // Three of the Shore's five tiles are visited, and 3 / 5 gives 0.6.
        Assert.Equal(0.6f, Manager.GetLocationCompletion(Location("Shore")));
    }

    [Fact]
    public void One_slots_map_never_shows_in_another()
    {
        Start("Shore_Gate", Explored);
        // Proves that the first slot's visits were really on the map; without this the later check
        // for a hidden tile could pass for the wrong reason.
        Assert.True(Tile("Shore_Hall", 1).Enabled);
        QuitToTitle();
        _game.TapOn("Play");
        _game.TapOn("Third");
        _game.RunUntil(() => !_game.IsOnTitleScreen);
        _game.Run(1f);

        // The new slot is taken straight to a room of the Shore, so its map is shown for a place
        // that the earlier slot had explored. Only the tile entered here may count, hence the 1
        // below.
        SceneLoader.Load("Shore_Gate");
        _game.Run(1f);

        Assert.False(Tile("Shore_Hall", 1).Enabled);
        Assert.Equal(1, Manager.GetVisitedTileCountByLocation("Shore"));
    }

    [Fact]
    public void A_continued_slot_shows_its_own_rooms_and_none_of_the_slot_played_before()
    {
        // The file for slot index 1, which the title screen offers as "Second", is written before
        // the session starts. It knows only Shore_Gate on the Shore, while the session's own
        // starting save has the other four tiles, so the two sets do not overlap and a leaked tile
        // is easy to tell.
        File.WriteAllText(Path.Join(_data.FullName, $"{SaveSettings.GetFileName(1)}.json"), """
            { "TotalPlayTime": 60, "SlotIndex": 1, "LastSavedScene": "Isle_Landing", "LastSavedLocation": "Isle",
              "VisitedLocationArea": [
                { "l": "Isle", "d": [{ "r": "Isle_Landing", "i": [0] }] },
                { "l": "Shore", "d": [{ "r": "Shore_Gate", "i": [0] }] }] }
            """);
        Start("Shore_Gate", Explored);
        QuitToTitle();
        _game.TapOn("Play");
        _game.TapOn("Second");
        // Waits for the room named in the file, which shows that the slot was continued and not
        // begun anew.
        _game.RunUntil(() => RoomLookup.Current?.SceneName == "Isle_Landing");
        _game.Run(1f);

        Assert.All([("Shore_Hall", 0), ("Shore_Hall", 1), ("Shore_Hall", 2), ("Shore_Cave", 0)],
            tile => Assert.False(Tile(tile.Item1, tile.Item2).Enabled, $"{tile} of the other slot shows."));
        Assert.True(Tile("Shore_Gate", 0).Enabled);
        Assert.Equal(1, Manager.GetVisitedTileCountByLocation("Shore"));
    }

    [Fact]
    public void The_last_tile_discovers_its_location_but_not_yet_the_whole_map()
    {
        Start("Shore_Hall", Explored);
        // One list takes all three kinds of event, so the final comparison checks their order as
        // well as their number. The handlers are added after Start, so the visit to the starting
        // tile is not heard.
        List<string> heard = [];
        Manager.MinimapTileUpdated += (room, _) => heard.Add(room);
        Manager.Listen<LocationDiscoveredEvent>(_ => heard.Add("location"));
        Manager.Listen<MapDiscoveredEvent>(_ => heard.Add("map"));

        LeaveRight();

        // The tile is reported before the location it completes. No "map" entry may follow,
        // because the Isle is still unexplored.
        Assert.Equal(["Shore_Gate", "location"], heard);
        Assert.False(MenuUIWorldmapState.IsLocationCompleted(Location("Shore")), "Its quest is still open.");
    }

    /// <summary>
    /// Shore_Cave comes from the save and Shore_Gate from standing in it, so the hall's tiles
    /// decide whether all five are seen. The second case stops at four. In the third all are seen
    /// and the quest's values have reached 5 of 5, but it has not been turned in, which must be
    /// enough to keep the place open.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, true, true)]
    [InlineData(new[] { 0, 1 }, true, false)]
    [InlineData(new[] { 0, 1, 2 }, false, false)]
    public void A_place_is_completed_by_every_tile_and_every_quest_together(int[] hall, bool turnedIn, bool completed)
    {
        Start("Shore_Gate", $$"""
            "VisitedLocationArea": [{ "l": "Shore", "d": [
              { "r": "Shore_Hall", "i": [{{string.Join(", ", hall)}}] }, { "r": "Shore_Cave", "i": [0] }] }],
            "Quests": [{ "id": "SafeRoad", "location": "Shore", "targetValues": [5], "values": [5],
              "hasStarted": true, "hasCompleted": {{(turnedIn ? "true" : "false")}} }]
            """);

        Assert.Equal(completed, MenuUIWorldmapState.IsLocationCompleted(Location("Shore")));
    }

    /// <summary>
    /// The empty string leaves nothing out and is the case that must come out completed. The others
    /// name a saving category that is left one find short, each in a place that has at least one
    /// such find.
    /// </summary>
    [Theory]
    [InlineData("Thornwood_05", "")]
    [InlineData("Thornwood_05", SavingCategories.Chest)]
    [InlineData("Thornwood_05", SavingCategories.Plants)]
    [InlineData("Catacombs_05", SavingCategories.Mirror)]
    [InlineData("Thornwood_05", SavingCategories.MemoryPoint)]
    [InlineData("Thornwood_05", SavingCategories.DarkEnergyNest)]
    [InlineData("Thornwood_05", SavingCategories.TreasureGoblin)]
    [InlineData("Thornwood_05", SavingCategories.Seals)]
    public void A_walked_place_with_its_quests_done_still_waits_for_the_last_find_of_each_kind(
        string room, string shortOf)
    {
        Start(room);
        var location = Location(RoomLookup.Current!.LocationName);
        var area = Manager.GetLocationVisitedAreaData(location.LocationName)!;
        foreach (var each in location.RoomData)
        {
            // The starting room may already have a record from the player's arrival, so a new one
            // is made only where none exists.
            var record = area.GetRoomTileSaveData(each.SceneName) ?? area.CreateRoomTileSaveData(each.SceneName);
            Array.ForEach(each.LocalTileData, tile => record.AddTileId(tile.Id));
        }

        var quests = ServiceLocator.GetService<QuestTrackingManager>();
        // Quests that were never started have no record yet; one is added so that it can be marked
        // as completed.
        foreach (var quest in location.QuestIds)
            (quests.GetQuestData(quest) ?? Add(quests, new QuestData(quest, location.LocationName, []))).HasCompleted = true;

        var finds = ServiceLocator.GetService<LocationCentricSaveManager>();
        foreach (var kind in ExplorationCategory.All)
        {
            // Guards the case itself: in a place with no finds of this kind nothing would be
            // missing, and the test would no longer check what its name says.
            Assert.True(kind.Name != shortOf || kind.CountIn(location) > 0, $"The place has no {shortOf}.");
            // Starting at 1 leaves exactly one find out. Of three finds, the loop stores numbers 1
            // and 2 for the missing kind, but 0, 1 and 2 for the others.
            for (var found = kind.Name == shortOf ? 1 : 0; found < kind.CountIn(location); found++)
                finds.SetCategoryContent(kind.Name, $"{kind.Name}{found}");
        }

        Assert.Equal(shortOf == "", MenuUIWorldmapState.IsLocationCompleted(location));
    }

    /// <summary>
    /// Reliefs hide their name and count until the first is found, whereas Quests show "0/2" from
    /// the start. The last column picks the expected colour of the name.
    /// </summary>
    [Theory]
    [InlineData("Reliefs", 0, 3, "MORE YET TO FIND", "", "unknown")]
    [InlineData("Reliefs", 1, 3, "RELIEF PIECES", "1/3", "partly")]
    [InlineData("Quests", 0, 2, "QUESTS", "0/2", "partly")]
    [InlineData("Quests", 2, 2, "QUESTS", "2/2", "all")]
    public void A_row_names_its_kind_once_one_is_found_and_lights_up_when_all_are(
        string row, int found, int total, string name, string value, string look)
    {
        Start("Shore_Gate");
        // Inactive rows are included because the map page has not been opened at this point.
        var element = Find.First<MenuUIMinimapState>()!.GetComponentsInChildren<MapInfoElement>(includeInactive: true)
            .First(element => element.Name == row);

        element.SetInfoValue(found, total);

        var labels = element.GetComponentsInChildren<Label>(includeInactive: true);
        var (nameText, valueText) = (labels.First(at => at.Name == "Name"), labels.First(at => at.Name == "Value"));
        // Only the found number is coloured. "1/3" becomes a coloured 1 followed by "/3", and in
        // "2/2" the slash in the search text keeps the total uncoloured.
        var highlighted = value.Replace(
            $"{found}/", $"<color={UIColors.Highlight}>{found}</color>/", StringComparison.Ordinal);
        Assert.Equal(name, nameText.Text);
        Assert.Equal(look == "unknown" ? value : highlighted, valueText.Text);
        var nameColor = look switch
        {
            "unknown" => UIColors.Inactive,
            "all" => UIColors.HighlightTransparent,
            _ => UIColors.Inactive_Light,
        };
        Assert.Equal(nameColor, nameText.Color);
        // A total of zero means the place has none of this kind, and the row must switch itself
        // off.
        element.SetInfoValue(found, total: 0);
        Assert.False(element.SceneObject.IsActive);
    }

    [Fact]
    public void Another_places_map_is_centred_on_its_visited_tiles_and_shows_no_player()
    {
        Start("Shore_Gate", """
            "VisitedLocationArea": [{ "l": "Isle", "d": [{ "r": "Isle_Landing", "i": [1] }] }]
            """);
        OpenWorldMap();

        Assert.IsType<MenuUIWorldmapState>(_game.Page).SwitchToMinimapState("Isle");
        _game.Run(1f);

        var isle = Find.First<MenuUIMinimapState>()!.FindMinimapUIController("Isle")!;
        Assert.Equal(1f, isle.RequireComponent<UiGroup>().Alpha);
        var table = Find.First<MenuUIMinimapState>()!.GetComponentInChildren<MapInfoPanel>()!;
        var zoom = isle.Transform.LocalScale.X;
        // The panel is shifted so that the centre of the visited tiles, scaled by the zoom, falls
        // on the middle of the space beside the table. That middle lies half the table's reach to
        // the left: with a reach of 400, a centre of (100, 0) and a zoom of 2, the panel belongs
        // at (-400, 0).
        Assert.Equal(
            new Vector2(-table.Reach / 2f, 0f) - isle.CalculateActiveTilesCenterPoint() * zoom,
            isle.PanelRectTransform.AnchoredPosition);
        // Rules out a panel that was never moved and matches the formula only because all its
        // terms are zero.
        Assert.NotEqual(Vector2.Zero, isle.PanelRectTransform.AnchoredPosition);
        Assert.Equal(0f, Find.First<MinimapPlayerIndicatorController>()!.RequireComponent<UiGroup>().Alpha);
    }

    /// <summary>
    /// A constant because attribute arguments must be one. The test splits it at single blanks, so
    /// the names may not be separated by anything else.
    /// </summary>
    private const string Wood = "Thornwood_01 Thornwood_02 Thornwood_03 Thornwood_04 Thornwood_05 Thornwood_06 "
        + "Thornwood_07 Thornwood_08 Thornwood_09 Thornwood_10 Thornwood_11 Thornwood_12";

    // One room is enlarged to show its shape, and a whole walked wood is shrunk so that none of it is cut off.
    [Theory]
    [InlineData("Shore", "Shore_Gate Shore_Hall Shore_Cave", false, true)]
    [InlineData("Thornwood", Wood, true, false)]
    public void A_map_opens_with_what_has_been_seen_fitted_beside_the_progress_table_and_centred_there(
        string location, string rooms, bool shipped, bool grows)
    {
        // Records rooms 01 to 11, with D2 padding the number to two digits. Thornwood_12 gets no
        // record, so its tiles join the measured area only if the map shows them.
        var everyRoom = string.Join(", ", Enumerable.Range(1, 11).Select(i => $$"""{ "r": "Thornwood_{{i:D2}}", "i": [0, 1, 2, 3] }"""));
        Start(shipped ? "Thornwood_05" : "Shore_Gate", $$"""
            "VisitedLocationArea": [{ "l": "Thornwood", "d": [{{everyRoom}}] }]
            """, shipped);
        var state = Find.First<MenuUIMinimapState>()!;
        var map = state.FindMinimapUIController(location)!;
        // The sign is measured before the page opens, to have its width from before the map was
        // fitted.
        var sign = map.GetComponentsInChildren<MinimapMarkerSize>().First(marker => marker.SceneObject.IsActive);
        var signWidth = sign.RequireComponent<UiRect>().WorldArea.Width;

        _game.Press(GamepadButton.Start);
        _game.Run(1f);

        Assert.IsType<MenuUIMinimapState>(_game.Page);
        var zoom = map.Transform.LocalScale.X;
        // The single Shore tile has to be enlarged above 1, and the wood's many tiles have to be
        // shrunk below it.
        Assert.True(grows ? zoom > 1f : zoom < 1f, $"opened at {zoom}");

        // The signs keep their size as the map grows, and shrink with it.
        Assert.Equal(signWidth * MathF.Min(zoom, 1f), sign.RequireComponent<UiRect>().WorldArea.Width, 0.001f);

        var screen = Canvas.RootOf(state)!.UiRect;
        var table = state.GetComponentInChildren<MapInfoPanel>()!.RequireComponent<UiRect>().WorldArea;
        // Tries tile ids 0 to 7 in each room. OfType drops the nulls for ids a room lacks, and the
        // Enabled filter drops unseen tiles, so the union covers just what the player can see.
        var seen = rooms.Split(' ').SelectMany(room => Enumerable.Range(0, 8).Select(id => map.GetBaseLevelTileTransform(room, id)))
            .OfType<UiRect>().Where(tile => tile.RequireComponent<Image>().Enabled)
            .Select(tile => tile.WorldArea).Aggregate((all, tile) => all.Union(tile));
        var page = screen.WorldArea;
        // The free area is the part of the page on the side away from the table, whichever side
        // the table is on. A table to the right leaves everything from the page's left edge to the
        // table's left edge.
        var beside = table.Center.X > page.Center.X
            ? Rect.FromCorners(page.Min, new Vector2(table.Left, page.Top))
            : Rect.FromCorners(new Vector2(table.Right, page.Bottom), page.Max);
        Assert.True(beside.Contains(seen.Min) && beside.Contains(seen.Max), $"{seen} lies outside {beside}");
        // World length of one canvas unit, so that the tolerances below are 2 canvas units across
        // and 30 up and down, whatever scale the canvas has in the world.
        var unit = page.Width / screen.Size.X;
        Assert.Equal(beside.Center.X, seen.Center.X, 2f * unit);
        Assert.Equal(beside.Center.Y, seen.Center.Y, 30f * unit);
    }

    [Fact]
    public void A_found_map_shows_unvisited_tiles_and_keeps_its_secrets()
    {
        Start("Shore_Gate");
        var visited = Tile("Shore_Gate", 0).Sprite;

        // Raises the event of a collected map directly, without walking to one. Afterwards an
        // unvisited tile of the hall shows, the cave stays hidden, and the visited gate keeps the
        // very same sprite object.
        EventMessenger.Instance.Raise(
            new LocationMapCollectedEvent(ContentLibrary.Current.Load<MinimapLocationOverrideData>("ShoreMap")));

        Assert.True(Tile("Shore_Hall", 2).Enabled);
        Assert.False(Tile("Shore_Cave", 0).Enabled);
        Assert.Same(visited, Tile("Shore_Gate", 0).Sprite);
    }

    [Fact]
    public void The_death_marker_lands_on_its_tile_however_the_map_was_left()
    {
        Start("Shore_Gate");
        // Leaves the map panned and zoomed, as a player might. A marker placed without regard to
        // that offset and scale would miss the tile by far more than the 0.01 allowed below.
        Shore.PanelRectTransform.AnchoredPosition = new Vector2(50f, 20f);
        Shore.Transform.LocalScale = Vector3.One * 2f;

        var player = Find.First<Player>()!;
        var hazard = ContentLibrary.Current.Load<DamageType>("damage/Hazard");
        player.DamageReceiver.ReceiveDamage(new DamageData(player.Transform.Position, Vector3.Left, hazard, 999));
        _game.RunUntil(() => player.IsDead);
        // Gives the marker a few frames to be placed after the death.
        _game.Run(0.2f);

        var marker = Find.First<MinimapPlayerDeathPointController>()!;
        Assert.True(marker.RequireComponent<Image>().Enabled);
        Assert.InRange(
            Vector2.Distance(Tile("Shore_Gate", 0).UiRect.WorldCenter, marker.Transform.Position), 0f, 0.01f);
    }

    [Fact]
    public void The_death_marker_leaves_the_signs_on_its_tile_in_sight()
    {
        Start("Shore_Hall");
        var player = Find.First<Player>()!;
        var hazard = ContentLibrary.Current.Load<DamageType>("damage/Hazard");
        player.DamageReceiver.ReceiveDamage(new DamageData(player.Transform.Position, Vector3.Left, hazard, 999));
        _game.RunUntil(() => player.IsDead);
        _game.Run(0.2f);

        var marker = Find.First<MinimapPlayerDeathPointController>()!.RequireComponent<UiRect>();
        // "Rest" is the sign on the hall's first tile, the one the player starts and dies on, so
        // marker and sign compete for the same space.
        var sign = Shore.Transform.FindChild("Rest")!.SceneObject.RequireComponent<UiRect>();
        var tile = Tile("Shore_Hall", 0).RequireComponent<UiRect>();
        var (markerArea, signArea, tileArea) = (marker.WorldArea, sign.WorldArea, tile.WorldArea);
        // Icons are drawn inside a margin of their frames, so what counts is that neither covers the other's middle.
        Assert.False(markerArea.Contains(signArea.Center) || signArea.Contains(markerArea.Center),
            $"The marker at {markerArea} hides the sign at {signArea}.");
        Assert.True(markerArea.Overlaps(tileArea), $"The marker at {markerArea} has left its tile at {tileArea}.");
    }

    [Fact]
    public void The_map_opens_with_what_was_seen_in_the_middle_of_the_room_that_the_progress_table_leaves()
    {
        Start("Shore_Gate", Explored);
        _game.Press(GamepadButton.Start);
        _game.Run(1.5f);

        var screen = Canvas.RootOf(Shore)!.UiRect.WorldArea;
        var table = Find.First<MenuUIMinimapState>()!.GetComponentInChildren<MapInfoPanel>()!.RequireComponent<UiRect>();
        // Turns the centre from the map's own coordinates into world ones, which takes in its pan
        // and zoom. It must fall halfway between the screen's left edge and the table's: with
        // edges at -8 and 4, at -2.
        var seen = Shore.Transform.TransformPoint(Shore.CalculateActiveTilesCenterPoint());
        Assert.Equal((screen.Left + table.WorldArea.Left) / 2f, seen.X, 0.05f);
    }

    [Fact]
    public void The_players_marker_leaves_the_signs_on_its_tile_in_sight()
    {
        Start("Shore_Hall");
        _game.Press(GamepadButton.Start);
        _game.Run(1f);

        var here = Find.First<MinimapPlayerIndicatorController>()!.IndicatorTransform.WorldArea;
        var sign = Shore.Transform.FindChild("Rest")!.SceneObject.RequireComponent<UiRect>().WorldArea;
        // Testing centres lets the two frames overlap at their borders, while neither icon may
        // cover the other's middle. The next check keeps the marker from meeting this by leaving
        // its tile.
        Assert.False(here.Contains(sign.Center) || sign.Contains(here.Center), $"The marker at {here} hides the sign at {sign}.");
        Assert.True(here.Overlaps(Tile("Shore_Hall", 0).RequireComponent<UiRect>().WorldArea));
    }

    [Fact]
    public void The_map_opens_with_the_players_place_clear_of_the_progress_table()
    {
        // Seen only at the two ends of the vaults, the map's middle lies far to the west of the player.
        Start("Catacombs_13", """
            "VisitedLocationArea": [{ "l": "Catacombs", "d": [{ "r": "Catacombs_05", "i": [0] }, { "r": "Catacombs_13", "i": [0] }] }]
            """, shipped: true);
        _game.Press(GamepadButton.Start);
        _game.Run(1.5f);

        var here = Find.First<MinimapPlayerIndicatorController>()!.IndicatorTransform.WorldArea;
        var table = Find.First<MenuUIMinimapState>()!.GetComponentInChildren<MapInfoPanel>()!.RequireComponent<UiRect>();
        Assert.False(here.Overlaps(table.WorldArea), $"The player's place {here} is under the table at {table.WorldArea}.");
        // Not overlapping would also hold for a place above or beyond the table, so the marker
        // must lie wholly to its left too.
        Assert.True(here.Right < table.WorldArea.Left);
    }

    [Fact]
    public void The_info_panel_slides_away_once_and_then_ignores_the_pages_unforced_fades()
    {
        Start("Shore_Gate");
        _game.Press(GamepadButton.Start);
        _game.Run(1f);
        var panel = Find.First<MenuUIMinimapState>()!.GetComponentInChildren<MapInfoPanel>()!;
        var (frame, group) = (panel.RequireComponent<UiRect>(), panel.RequireComponent<UiGroup>());
        var shown = frame.AnchoredPosition.X;

        // Dismissed twice in a row: the second call may neither play the page sound again nor
        // bring the panel back.
        panel.DismissBack();
        panel.DismissBack();
        _game.Run(0.05f);
        // Counts only page sounds that began within the last tenth of a second. The one from
        // opening the menu a second earlier is thereby left out, and the 0.05 seconds just run
        // fall well inside.
        Assert.Equal(1, Find.All<AudioSource>().Count(source => source is { IsPlaying: true, Clip.Name: "page" }
            && source.SamplePosition <= AudioClip.SampleRate / 10));
        _game.Run(1f);
        // Shown, it keeps off the edge of the screen; slid away, a strip of it stays in view to bring it back by.
        Assert.Equal(-10f, shown + frame.Size.X / 2f, 0.01f);
        // Half the width added to the position gives the panel's right edge, and half taken away
        // gives its left edge. Shown, the right edge stands 10 units inside; slid away, the left
        // edge does, by 20, which is the strip left in view.
        Assert.Equal(-20f, frame.AnchoredPosition.X - frame.Size.X / 2f, 0.01f);

        // An unforced fade must leave the dismissed panel opaque; only the forced one further down
        // hides it.
        panel.Display(visible: false, forceToChange: false);
        _game.Run(1f);
        Assert.Equal(1f, group.Alpha);
        panel.Display(visible: false, forceToChange: true);
        _game.Run(1f);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void A_stick_held_as_the_menu_closes_leaves_the_map_still_when_it_opens_again()
    {
        Start("Shore_Gate", Explored);
        _game.Press(GamepadButton.Start);
        _game.Run(1f);
        // The order matters: the stick is pushed while the map is open, still held as the menu
        // closes, and let go only while it is closed. Movement remembered from before the closing
        // would show as drift between the two positions read after reopening.
        _game.Pad.RightStick.Send(Vector2.Right);
        _game.Run(0.3f);
        _game.Press(GamepadButton.Start);
        _game.Run(1f);
        _game.Pad.RightStick.Send(Vector2.Zero);
        _game.Press(GamepadButton.Start);
        _game.Run(0.1f);

        var opened = Shore.PanelRectTransform.AnchoredPosition;
        _game.Run(0.2f);

        Assert.Equal(opened, Shore.PanelRectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_cursor_sweeping_over_a_place_goes_on_and_one_let_go_near_it_settles_on_it()
    {
        Start("Shore_Gate", """
            "VisitedLocationArea": [{ "l": "Isle", "d": [] }, { "l": "Shore", "d": [{ "r": "Shore_Gate", "i": [0] }] }]
            """);
        OpenWorldMap();
        var isle = Assert.IsType<MenuUIWorldmapState>(_game.Page).GetLocationButtonWithName("Isle")!;
        bool IsOnIsle() => Selection.Current?.GetComponentInParent<LocationPointController>() == isle;

        _game.Pad.LeftStick.Send(Vector2.Right);
        var caught = false;
        // Looks after each single frame, so that even a selection lasting one frame counts as a
        // stop on the way.
        for (var frame = 0; frame < 60; frame++)
        {
            _game.Step();
            caught |= IsOnIsle();
        }

        Assert.False(caught, "The cursor stopped on its way.");
        // Steers back gently at 0.3 of full tilt, since the sweep has carried the cursor past the
        // Isle. The stick is released once the cursor is within 0.5 of the place, not exactly on
        // it, so the last stretch must come from the cursor settling by itself.
        _game.Pad.LeftStick.Send(Vector2.Left * 0.3f);
        _game.RunUntil(() => Vector2.Distance(Cursor(), isle.Transform.Position.XY) < 0.5f, 3f);
        _game.Pad.LeftStick.Send(Vector2.Zero);
        _game.Run(0.5f);
        Assert.True(IsOnIsle());
    }

    [Fact]
    public void Back_from_the_enter_points_the_world_lies_as_it_was_left_with_its_panel_shown_again()
    {
        Start("Shore_Gate", Explored);
        // Leaving Shore_Gate to the right opens the world map by walking out, not through the
        // menu.
        LeaveRight();
        var world = Assert.IsType<MenuUIWorldmapState>(_game.Page);
        var valley = world.GetComponentInChildren<WorldmapPanelFramer>()!.RequireComponent<UiRect>();
        // Moves the world by hand, so that the later comparison fails if coming back resets or
        // recentres it.
        valley.AnchoredPosition += Vector2.Left * 20f;
        var left = valley.AnchoredPosition;

        _game.Press(GamepadButton.South);
        _game.RunUntil(() => _game.Page is MenuUIMinimapState);
        _game.Run(1f);
        _game.Press(GamepadButton.East);
        _game.RunUntil(() => _game.Page is MenuUIWorldmapState);
        _game.Run(1f);

        Assert.Equal(left, valley.AnchoredPosition);
        Assert.Equal(1f, world.GetComponentInChildren<MapInfoPanel>()!.RequireComponent<UiGroup>().Alpha);
    }

    [Fact]
    public void A_place_without_rooms_stays_locked_and_a_row_without_contents_is_left_out()
    {
        Start("Shore_Gate");
        LeaveRight();

        var page = Assert.IsType<MenuUIWorldmapState>(_game.Page);
        // The comparison covers order as well as content. Inactive places are filtered out, and a
        // further place showing up unlocked would lengthen the list.
        Assert.Equal(
            ["Shore", "Isle"],
            page.GetComponentsInChildren<LocationPointController>().Where(at => at.IsActive).Select(at => at.Name));
        // Hidden rows are not returned, as inactive children are not asked for here. Two rows
        // remain because the Shore has tiles and a quest but none of the other kinds.
        Assert.Equal(["Explored", "Quests"], page.GetComponentsInChildren<MapInfoElement>().Select(row => row.Name));
    }

    /// <summary>Opens the menu, which shows this place's map, and goes on to the world's.</summary>
    private void OpenWorldMap()
    {
        _game.Press(GamepadButton.Start);
        _game.Run(1f);
        _game.Press(GamepadButton.North);
        _game.Run(1f);
    }

    private void QuitToTitle()
    {
        _game.Press(GamepadButton.Start);
        _game.Run(1f);
        _game.TapOn("SystemTab");
        _game.TapOn("Quit");
        _game.Run(0.5f);
        // Quitting needs the button held down, not just pressed. It is held until the title screen
        // appears and then released, so that it does not stay down for the steps that follow.
        _game.Hands.Set(GamepadButton.West, true);
        _game.RunUntil(() => _game.IsOnTitleScreen);
        _game.Hands.Set(GamepadButton.West, false);
    }

    /// <summary>
    /// Reads the Shore's map whichever room the player is in. The Image exists for unseen tiles
    /// too, and its Enabled flag tells whether the tile shows.
    /// </summary>
    private static Image Tile(string room, int id) =>
        Shore.GetBaseLevelTileTransform(room, id)!.RequireComponent<Image>();

    /// <summary>
    /// Returns the record it added, so that the caller can mark it in the same expression.
    /// </summary>
    private static QuestData Add(QuestTrackingManager quests, QuestData record)
    {
        quests.AvailableQuestData.Add(record);
        return record;
    }

    private static Vector2 Cursor() => Find.First<SelectionCursor>()!.Transform.Position.XY;

    private static LocationData Location(string name) => ContentLibrary.Current.Load<LocationData>(name);

    private static void Save() => ServiceLocator.GetService<SaveManager>().UpdateDataAndSave(false);

    /// <summary>Starts, or restarts, the program.</summary>
    /// <param name="shipped">In the game's own world, rather than the two small locations.</param>
    private void Start(string room, string? save = "\"CoinAmount\": 1", bool shipped = false)
    {
        // There is no session on the first call. On later ones the old session must end before
        // another opens the same data folder.
        _game?.Dispose();
        // The fragment follows a fixed play time, so "CoinAmount": 1 becomes { "TotalPlayTime":
        // 60, "CoinAmount": 1 }. It must hold at least one member and no outer braces. A null
        // fragment passes no save, leaving the session with what is on disk.
        _game = new GameSession(new SessionOptions
        {
            Room = room,
            DataDirectory = _data.FullName,
            ExtraContent = shipped ? null : ContentFolder.FromDisk(Path.Join(ShippedPlayTests.Folder, "maps")),
            StartSave = save is null ? null : $$"""{ "TotalPlayTime": 60, {{save}} }""",
        });
        _game.Run(2f);
    }

    private void LeaveRight()
    {
        // A new Pilot each time ties it to the current session, which Start may have replaced. The
        // wait lets the next room or page come up.
        new Pilot(_game).Leave(1);
        _game.Run(1.5f);
    }
}
