namespace Engine.UI;

/// <summary>How a row or column sizes its children along one axis.</summary>
public enum ChildSize
{
    /// <summary>Labels and groups get the size they prefer; other children keep theirs.</summary>
    Preferred,

    /// <summary>Every child keeps its size.</summary>
    Own,

    /// <summary>Across the line each child takes all the room; along it they share the room equally.</summary>
    Fill,
}
