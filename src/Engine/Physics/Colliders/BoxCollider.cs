/*
 * Supplies a single box shape centred on zero, one by one unless Size, set through Reshape,
 * differs.
 */
namespace Engine.Physics;

/// <summary>A rectangle about the collider's offset.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void AddShapes(List<Shape> shapes) => shapes.Add(Shape.Box(Vector2.Zero, Size));
}
