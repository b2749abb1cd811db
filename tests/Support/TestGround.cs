using Engine.Physics;

namespace Support;

/// <summary>Builds a room's ground from a picture whose bottom left corner is the world's origin.</summary>
public static class TestGround
{
    public static Layer Solid => Layer.Named("Ground");

    public static Layer OneWay => Layer.Named("OneWayGround");

    /// <summary>
    /// <c>#</c> is solid, <c>/ \</c> are steep, <c>a b</c> rise and <c>c d</c> fall gently, <c>=</c> is one-way.
    /// </summary>
    public static void Draw(string picture)
    {
        Add(picture, OneWay, new() { ["="] = CellShape.Platform });
        Add(picture, Solid, new()
        {
            ["#"] = CellShape.Full,
            ["/"] = CellShape.Rise,
            ["\\"] = CellShape.Fall,
            ["a"] = CellShape.GentleRiseLow,
            ["b"] = CellShape.GentleRiseHigh,
            ["c"] = CellShape.GentleFallHigh,
            ["d"] = CellShape.GentleFallLow,
        });
    }

    private static void Add(string picture, Layer layer, Dictionary<string, CellShape> legend) =>
        new SceneObject(layer.Name) { Layer = layer }
            .AddComponent<TileCollider>(tiles => (tiles.Rows, tiles.Legend) = (picture, legend));
}
