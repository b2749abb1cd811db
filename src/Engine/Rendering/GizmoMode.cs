namespace Engine.Rendering;

/// <summary>Which authoring aids are drawn.</summary>
public enum GizmoMode
{
    None,

    /// <summary>Those that components always show.</summary>
    Plain,

    /// <summary>Also those that components show only while selected, as if everything were.</summary>
    AllSelected,
}
