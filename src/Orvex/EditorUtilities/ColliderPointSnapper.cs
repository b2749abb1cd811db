namespace Orvex.EditorUtilities;

/// <summary>Marks a collider whose points an authoring tool may snap to the grid.</summary>
public sealed class ColliderPointSnapper : Component;
