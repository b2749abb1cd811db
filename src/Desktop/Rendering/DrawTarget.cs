namespace Desktop.Rendering;

/// <summary>A rectangle of a frame buffer, in pixels from its lower left. Frame buffer 0 is the window.</summary>
internal readonly record struct DrawTarget(uint Framebuffer, Vector2Int Origin, Vector2Int Size);
