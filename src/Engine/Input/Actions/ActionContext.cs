namespace Engine.Input;

/// <summary>One report of an action. <c>Vector</c> is the value of a stick or a position.</summary>
public readonly record struct ActionContext(InputAction Action, ActionPhase Phase, Vector2 Vector, InputControl Control)
{
    /// <summary>The value of a button or a trigger.</summary>
    public float Value => Vector.X;
}

/// <summary>The kinds of report that an action makes.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Cancelled,
}
