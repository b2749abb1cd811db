namespace Engine.Rendering;

/// <summary>How a sprite fills the size it is given.</summary>
public enum SpriteDrawMode
{
    /// <summary>It keeps its own size.</summary>
    Simple,

    /// <summary>The borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>The borders keep their size and the middle repeats.</summary>
    Tiled,
}
