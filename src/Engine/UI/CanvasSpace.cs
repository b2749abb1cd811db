namespace Engine.UI;

/// <summary>Where a canvas is.</summary>
public enum CanvasSpace
{
    /// <summary>It fills its camera's view, wherever that goes.</summary>
    Camera,

    /// <summary>It stands in the world, placed and scaled by its own transform.</summary>
    World,
}
