namespace Engine.Input;

/// <summary>When an action reports.</summary>
public enum ActionType
{
    /// <summary>Performed on every change of any bound control, the return to zero included.</summary>
    PassThrough,

    /// <summary>Started and performed on a press, cancelled on the release.</summary>
    Button,
}
