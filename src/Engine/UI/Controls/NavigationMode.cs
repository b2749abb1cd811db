namespace Engine.UI;

/// <summary>How the selection moves on from a control.</summary>
public enum NavigationMode
{
    /// <summary>To the neighbour named for that side, or else to the nearest visible control of the page.</summary>
    Automatic,

    /// <summary>Only to the neighbours that are named.</summary>
    Explicit,

    /// <summary>Not at all; nor is the control found by others or selected by a press.</summary>
    None,
}
