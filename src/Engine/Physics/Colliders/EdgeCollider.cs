namespace Engine.Physics;

/// <summary>An open line without thickness, which can be hit from both sides.</summary>
public sealed class EdgeCollider : PointCollider
{
    private protected override void AddShapes(List<Shape> shapes)
    {
        for (var i = 1; i < Points.Length; i++)
            shapes.Add(Shape.Line(Points[i - 1], Points[i]));
    }
}
