namespace Engine.Rendering;

/// <summary>A sprite in a cell. The pieces of a pass are drawn over all pieces of the passes before it.</summary>
public readonly record struct TilePiece(Vector2Int Cell, Sprite Sprite, int Pass, bool IsMirrored);
