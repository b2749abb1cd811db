namespace Engine.Input;

/// <summary>A gesture that an action waits for.</summary>
public enum Interaction
{
    None,

    /// <summary>Makes any action report like a button.</summary>
    Press,
}
