using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// Makes the tiles of a tilemap solid, joined without seams, and follows its changes. A <see cref="TerrainTile"/> has
/// the shape that it states; any other fills its cell. The collider's object must lie where the tilemap's does.
/// </summary>
public sealed class TilemapCollider : Collider
{
    private Tilemap? _watched;

    /// <summary>
    /// Takes the platform tiles in place of all the others. One-way ground needs a layer of its own, so such a collider
    /// goes on a child of the tilemap's object.
    /// </summary>
    [Authored] public bool TakesPlatforms { get; set => Reshape(ref field, value); }

    /// <summary>The nearest tilemap at or above this object.</summary>
    public Tilemap? Tilemap => GetComponentInParent<Tilemap>(includeInactive: true);

    /// <summary>Joins the ground of every tilemap collider of a template, ahead of the first copy that needs it.</summary>
    internal static void PrepareShapesIn(SceneObject template)
    {
        foreach (var collider in template.GetComponentsInChildren<TilemapCollider>(includeInactive: true))
            collider.PrepareShapes();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _watched = Tilemap;
        _watched?.Changed += MarkReshaped;
        MarkReshaped();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _watched?.Changed -= MarkReshaped;
    }

    /// <summary>Joins the tiles ahead on another thread, so that the room's first frame finds its ground joined.</summary>
    internal void PrepareShapes()
    {
        if (Tilemap is { } tilemap)
            CellOutlines.PrepareShapes(CellsOf(tilemap));
    }

    private protected override void AddShapes(List<Shape> shapes)
    {
        if (Tilemap is { } tilemap)
            CellOutlines.AddShapes(CellsOf(tilemap), shapes);
    }

    private IEnumerable<(Vector2Int Cell, Vector2[] Outline)> CellsOf(Tilemap tilemap)
    {
        var block = tilemap.CellBounds;
        return Enumerable.Range(0, block.Width * block.Height)
            .Select(i => new Vector2Int(block.X + i % block.Width, block.Y + i / block.Width))
            .Select(cell => (cell, OutlineOf(tilemap.GetTile(cell))));
    }

    private Vector2[] OutlineOf(Tile? tile) => tile switch
    {
        TerrainTile { IsPlatform: true } => TakesPlatforms ? CellOutlines.Of(CellShape.Platform) : [],
        _ when tile is null || TakesPlatforms => [],
        TerrainTile terrain => CellOutlines.SharedFloor(terrain.Heights.X, terrain.Heights.Y),
        _ => CellOutlines.Of(CellShape.Full),
    };
}
