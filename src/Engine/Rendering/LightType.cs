namespace Engine.Rendering;

/// <summary>Whether a light shines around its object or evenly on everything.</summary>
public enum LightType
{
    Point,
    Global,
}
