namespace Engine.Rendering;

/// <summary>The margins of a sprite, in texels of its frame, that keep their size when it is sliced or tiled.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);
