namespace Orvex.Camera2D;

/// <summary>The colours of the camera's gizmos.</summary>
internal static class CameraGuideColors
{
    public static Color Limit => new(1f, 0.35f, 0.3f);

    public static Color Focus => new(0.4f, 1f, 0.5f);

    public static Color Rail => new(0.4f, 0.8f, 1f);
}
