namespace Engine.Rendering;

/// <summary>The coarse drawing order, back to front. Lights shine on the layers before <see cref="Glow"/>.</summary>
public enum SortingLayer
{
    Sky = -3,
    Background = -2,
    Scenery = -1,
    Default = 0,
    Actors,
    Ground,
    Effects,
    Foreground,
    Glow,
    Overlay,
    UI,
}
