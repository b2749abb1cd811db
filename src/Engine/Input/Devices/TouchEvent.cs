namespace Engine.Input;

/// <summary>Something that a finger did. Positions are pixels of the view, from its lower left corner.</summary>
/// <param name="Id">Tells the finger from the others that are down at the same time.</param>
public readonly record struct TouchEvent(int Id, TouchPhase Phase, Vector2 Position);

/// <summary>The stages of a touch.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Ended,

    /// <summary>Ended without the player lifting the finger, so it is neither a tap nor a click.</summary>
    Cancelled,
}
