namespace Engine.Rendering;

/// <summary>Which way up a hand-held screen is.</summary>
public enum ScreenOrientation
{
    Landscape,
    LandscapeUpsideDown,
}
