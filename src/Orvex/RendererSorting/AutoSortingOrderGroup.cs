namespace Orvex.RendererSorting;

/// <summary>Marks, for authoring tools, an object whose renderers they may put in order.</summary>
public sealed class AutoSortingOrderGroup : Behaviour;
