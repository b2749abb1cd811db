namespace Engine.Physics;

/// <summary>A collider that is drawn through a list of points.</summary>
public abstract class PointCollider : Collider
{
    /// <summary>In the object's own space. To change them, assign an array: edits in place go unnoticed.</summary>
    [Authored] public Vector2[] Points { get; set => Reshape(ref field, [.. value]); } = [];
}
