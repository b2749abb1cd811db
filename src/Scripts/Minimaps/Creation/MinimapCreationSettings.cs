/// <summary>How the pixels of a tile's sprite become page units.</summary>
public sealed class MinimapCreationSettings : DataAsset
{
    [Authored] public int PixelPerUnit { get; private set; } = 16;

    [Authored] public float UiCameraOrthoSize { get; private set; } = 7.5f;

    [Authored] public Vector2Int ReferenceResolution { get; private set; } = new(426, 240);

    /// <summary>
    /// Negative values are stored as 0.
    /// </summary>
    [Authored]
    public Vector2Int TileOverlap { get; private set => field = new(Math.Max(value.X, 0), Math.Max(value.Y, 0)); }

    public float RealPixelSize => 1f / PixelPerUnit;

    /// <summary>
    /// The camera shows twice its ortho size in height, so the defaults give 240 / (2 * 7.5) = 16
    /// page units for each world unit.
    /// </summary>
    public float ReferencePixelsPerUnit => ReferenceResolution.Y / (2f * UiCameraOrthoSize);

    /// <summary>
    /// 16 / 16 = 1 by default; with 32 pixels per unit it would be 0.5.
    /// </summary>
    public float OnScreenPixelSize => ReferencePixelsPerUnit / PixelPerUnit;
}
