using Engine.Rendering;

namespace Orvex.RendererSorting;

/// <summary>An authoring note of the sorting layer of the renderer on its object. The game does not read it.</summary>
public sealed class RendererSortingLayer : Behaviour
{
    [Authored] public int sortingLayerId;

    /// <summary>Takes the note from the renderer.</summary>
    public void Reset()
    {
        if (GetComponent<Renderer>() is { } renderer)
            sortingLayerId = (int)renderer.SortingLayer;
    }
}
