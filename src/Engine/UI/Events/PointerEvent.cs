namespace Engine.UI;

/// <summary>
/// One finger, or the mouse, from press to release. It is the same object in every notice and is kept up to date, so a
/// handler may keep it and read it each frame. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class PointerEvent(int id, Vector2 pressPosition)
{
    public int Id { get; } = id;
    public Vector2 PressPosition { get; } = pressPosition;
    public Vector2 Position { get; internal set; } = pressPosition;

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Switch this off to have a drag begin with the first movement.</summary>
    public bool UsesDragThreshold { get; set; } = true;

    public bool IsDragging { get; internal set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The pointer's place in the world of the canvas that it is over, or was over last.</summary>
    public Vector2 WorldPosition { get; internal set; }

    internal Transform? Pressed { get; set; }
    internal Transform? Clickable { get; set; }
    internal Transform? Dragged { get; set; }

    /// <summary>The objects that have been told of the pointer's entering, innermost first.</summary>
    internal List<Transform> Entered { get; } = [];
}
