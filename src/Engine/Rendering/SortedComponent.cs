namespace Engine.Rendering;

/// <summary>Something with a place in the drawing order: by layer, then by order, then from far to near.</summary>
public abstract class SortedComponent : Component
{
    [Authored] public SortingLayer SortingLayer { get; set; }
    [Authored] public int SortingOrder { get; set; }

    /// <summary>Among equals, what was first enabled later is drawn later.</summary>
    internal long Seniority { get; set; }
}
