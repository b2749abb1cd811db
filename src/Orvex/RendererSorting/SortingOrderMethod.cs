namespace Orvex.RendererSorting;

/// <summary>
/// The orders in which authoring tools can put the renderers of an <see cref="AutoSortingOrderGroup"/>.
/// </summary>
public enum SortingOrderMethod
{
    TowardsCenter = 0,
    BackToFront = 1,
    FrontToBack = 2,
}
