namespace Engine.Rendering;

/// <summary>A scattered prop, placed in its tilemap's own space.</summary>
public readonly record struct Prop(PropRule Rule, Sprite Sprite, Vector2 Position, Vector2 Scale);
