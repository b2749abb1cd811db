namespace Engine.Physics;

/// <summary>A circle about the collider's offset. Under an uneven scale it stays round and takes the larger.</summary>
public sealed class CircleCollider : Collider
{
    [Authored] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void AddShapes(List<Shape> shapes) => shapes.Add(Shape.Circle(Vector2.Zero, Radius));
}
