namespace Orvex.Controller2D;

/// <summary>The corners of the box from which a controller casts its rays.</summary>
public struct RaycastOrigins
{
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomLeft;
    public Vector2 BottomRight;

    public readonly Vector2 MidTop => (TopLeft + TopRight) * 0.5f;

    public readonly Vector2 MidBottom => (BottomLeft + BottomRight) * 0.5f;

    public readonly Vector2 MidLeft => (BottomLeft + TopLeft) * 0.5f;

    public readonly Vector2 MidRight => (TopRight + BottomRight) * 0.5f;

    public readonly Vector2 Center => (BottomLeft + TopRight) * 0.5f;
}
