namespace Engine.Physics;

/// <summary>The area inside a closed outline, which may be concave and run either way round.</summary>
public sealed class PolygonCollider : PointCollider
{
    private protected override void AddShapes(List<Shape> shapes) => Region.Covering([Points]).AddShapes(shapes);
}
