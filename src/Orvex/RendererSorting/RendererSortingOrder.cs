using Engine.Rendering;

namespace Orvex.RendererSorting;

/// <summary>An authoring note of the sorting order of the renderer on its object. The game does not read it.</summary>
public sealed class RendererSortingOrder : Behaviour
{
    [Authored] public int sortingValue;

    /// <summary>Takes the note from the renderer.</summary>
    public void Reset()
    {
        if (GetComponent<Renderer>() is { } renderer)
            sortingValue = renderer.SortingOrder;
    }
}
