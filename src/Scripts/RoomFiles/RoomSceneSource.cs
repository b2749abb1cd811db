/*
 * Builds the scene tree of a room from its own file and its location's file. Describe finds the
 * location by the file's folder, loads it, and takes the finished room from it. The room object
 * then gathers ground, lid, backdrop, placed objects and written children, while the camera rig
 * stands beside it as a second root. Characters of the picture are checked against the tile set
 * before the ground is drawn, so that mistakes are reported at their row.
 */
using Engine.Assets;
using Engine.Rendering;

/// <summary>Expands each room file into a scene on the base that all rooms share.</summary>
public sealed class RoomSceneSource(ContentLibrary library) : SceneSource
{
    public const string Folder = "rooms";
    private const string BaseTemplate = "rooms/Base";
    private const float LidThickness = 2f;

    /// <summary>Where the camera waits until it has found the player.</summary>
    private static readonly Vector3 FirstView = new(Room.RoomWidthUnit / 2f, GameCamera.DefaultOrthoSize, -10f);

    public override IEnumerable<(string Name, ContentFile File)> Scenes => ByFileName(library.Authored, Folder);

    public override MapNode Describe(string name, ContentFile file)
    {
        var line = file.FirstLine;
        // The scene name does not tell the folder, so the path is looked up by the file itself.
        var path = library.Authored.Named(Folder, ".yaml").First(entry => entry.Value == file).Key;
        // Exactly two parts are allowed: "cave/entry" passes, while "entry" and "cave/deep/entry"
        // throw.
        if (path.Split('/') is not [var folder, _])
            throw line.Error($"a room lies in its location's folder: {Folder}/LOCATION/{name}.yaml");

        var location = (LocationFile)library.Load(typeof(LocationFile), line.Text(folder));
        var room = location.FindRoom(name)!;
        // The location comes first, so its children and overrides are listed before the room's.
        MapNode[] files = [location.Written, room.Written];
        var roomObject = line.Map(
            ("position", line.Pair(room.Origin)),
            (nameof(Room), line.Map(("locationData", line.Text(folder)))),
            ("children", line.List(
            [
                DescribeGround(location.Written["ground"].AsScalar(), room),
                DescribeLid(room),
                .. DescribeBackdrop(location.Written.Find("backdrop")),
                .. room.Placements.Select(placed => placed.Describe()),
                .. files.SelectMany(SceneAdditions.ChildrenOf),
            ])));

        // The rig is a root and not a child of the room, so the room's origin has to be added
        // here.
        var rig = line.Map(("position", line.Point(room.Origin + FirstView)));
        var roots = line.Map((nameof(Room), roomObject), ("CameraRig", rig));
        // Overrides follow the base and its children at the top level of the scene. Removals come
        // from the room's file alone, and the list is empty if it names none.
        return new MapNode(line,
        [
            .. line.Map(("base", line.Text(BaseTemplate)), ("children", roots)),
            .. files.SelectMany(SceneAdditions.OverridesOf),
            .. line.Map(("$root", line.Map(("remove", line.List(SceneAdditions.RemovalsOf(room.Written)))))),
        ]);
    }

    /// <summary>
    /// An empty array lets the caller spread the result without a null check.
    /// </summary>
    private static MapNode[] DescribeBackdrop(ContentNode? template) =>
        template is null ? [] : [template.Line.Map(("template", template), ("name", template.Line.Text("Backdrop")))];

    /// <summary>Under an open sky the walls end with the margin, and a climber could get over them.</summary>
    private static MapNode DescribeLid(RoomFile room)
    {
        var line = room.Written.Line;
        var (width, height) = room.Picture.Size;
        // The lid spans the room and the margin on both sides. For a picture of 20 by 10 it is 28
        // by 2, centred at (10, 15), so its underside lies at y 14, where the drawn ground ends.
        var size = new Vector2(width + 2 * RoomDrawing.Margin, LidThickness);
        return line.Map(
            ("name", line.Text("Lid")),
            ("layer", line.Text(Layers.RoomLid)),
            ("position", line.Pair(new Vector2(width / 2f, height + RoomDrawing.Margin + LidThickness / 2f))),
            ("BoxCollider", line.Map(("size", line.Pair(size)))));
    }

    private MapNode DescribeGround(ScalarNode template, RoomFile room)
    {
        // The template is loaded only to see which components its root has; the scene node refers
        // to it by name.
        var tileSet = ((Template)library.Load(typeof(Template), template)).Root;
        CheckCharacters(room, tileSet.GetComponent<Tilemap>() ?? throw template.Error($"'{template}' has no Tilemap"));

        var line = room.Written["picture"].Line;
        // One-way platforms get a child with a collider of its own, because they need another
        // layer than the solid ground.
        var platforms = line.Map(
            ("layer", line.Text("OneWayGround")), ("TilemapCollider", line.Map(("takesPlatforms", line.Flag(true)))));
        // The rows begin with the margin, so the origin of (-4, -4) puts the picture's cell (0, 0)
        // back on the room's origin. The scatter entry is null, and so left out, unless the tile
        // set has that component. Its seed depends only on the room's place, which keeps it the
        // same each time the scene is built.
        return line.Map(
            ("template", template),
            ("name", line.Text("Ground")),
            ("layer", line.Text("Ground")),
            (nameof(Tilemap), line.Map(
                ("rows", line.Text(room.Drawing.DrawGround())),
                ("origin", line.Pair(Vector2.One * -RoomDrawing.Margin)))),
            ("TilemapCollider", line.Map()),
            (nameof(PropScatter), tileSet.GetComponent<PropScatter>() is null
                ? null
                : line.Map(
                    ("seed", line.Number(room.At.X * Room.RoomWidthUnit + room.At.Y)),
                    ("keepClear", line.List(CellsOfThings(room).Select(cell => line.Pair(cell)))))),
            ("children", line.Map(("Platforms", platforms))));
    }

    /// <summary>
    /// The cells of everything the picture places one by one, and of what is laid along the floor, such as a row of
    /// spikes or an updraft's grate, which no heap of rubble should hide. A pool or a zone may have heaps about it.
    /// </summary>
    private static IEnumerable<Vector2> CellsOfThings(RoomFile room) => room.Placements
        .Where(placed => !placed.Entry.IsArea || placed.Entry.LiesAlongTheFloor)
        .SelectMany(placed =>
        {
            // Areas are widened to whole cells: from x 3 to 6 gives 3, 4 and 5, and from 2.5 to 4
            // gives 2 and 3. Even an area without width or height claims one cell. Cells shared by
            // several things are listed once.
            var (min, max) = (placed.Area.Min, placed.Area.Max);
            return from x in Enumerable.Range((int)MathF.Floor(min.X), Math.Max(1, (int)MathF.Ceiling(max.X - min.X)))
                   from y in Enumerable.Range((int)MathF.Floor(min.Y), Math.Max(1, (int)MathF.Ceiling(max.Y - min.Y)))
                   select new Vector2(x, y);
        })
        .Distinct();

    /// <summary>
    /// Throws at the first cell whose ground the tile set cannot draw. Earth and platforms need a
    /// tile too; only air and cells outside the room are passed over.
    /// </summary>
    private static void CheckCharacters(RoomFile room, Tilemap tileSet)
    {
        var edge = room.Sides.SelectMany(side => side.Cells).ToHashSet();
        foreach (var cell in RoomPicture.CellsOf(room.Picture.Size))
        {
            // A legend character counts here as the ground it lies over, so objects need no tile
            // of their own.
            var symbol = room.Drawing.GroundAt(cell);
            if (symbol is RoomPicture.Air or RoomPicture.Outside)
                continue;

            var line = room.Picture.LineOf(cell);
            if (!tileSet.Legend.TryGetValue(symbol.ToString(), out var tile))
            {
                var ground = string.Join(' ', tileSet.Legend.Keys);
                throw line.Error(
                    $"'{symbol}' at x {cell.X} is neither ground ({ground}) nor in a legend; add it to one");
            }

            // The margin repeats the edge cells outward, and a slope there would be repeated with
            // them.
            if (tile is TerrainTile { IsSlope: true } && edge.Contains(cell))
                throw line.Error($"the slope at x {cell.X} is on the room's edge, where ground runs on; end it sooner");
        }
    }
}
