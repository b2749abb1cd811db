/*
 * Moves one end of a line to the beam's end each frame and slides the texture offset along it. The
 * line is shown or hidden by OnActivateLaser, while its length and offset change only in
 * OnProcessLaser.
 */
using Engine.Rendering;

/// <summary>Runs a texture along a line that reaches to a beam's end.</summary>
public sealed class LaserScrollFx : Behaviour, ILaserComponent
{
    [Authored] private LineRenderer? _scrollFxRenderer;
    [Authored] private float _scrollSpeed = 1f;
    [Authored] private MaterialUsage _materialUsage;

    private Vector2 _textureOffset;
    private Vector2 _initPosition;
    private Material? _material;

    public enum MaterialUsage
    {
        Shared,
        Unique,
    }

    public void OnInit(LaserCore core)
    {
        // A random start keeps several beams from scrolling in step.
        _textureOffset = new Vector2(Rng.Value, 0f);
        _initPosition = _scrollFxRenderer?.Transform.LocalPosition.XY ?? Vector2.Zero;
        // Decides which material the offset is written to: the renderer's own, or the one it
        // shares.
        _material = _materialUsage == MaterialUsage.Unique
            ? _scrollFxRenderer?.OwnMaterial
            : _scrollFxRenderer?.Material;
    }

    public void OnActivateLaser(LaserCore core, bool value) => _scrollFxRenderer?.Enabled = value;

    public void OnProcessLaser(LaserCore core)
    {
        // Wraps the offset into one texture length, so 0.95 plus a step of 0.1 becomes 0.05 and
        // the value doesn't grow without limit.
        _textureOffset.X = Scalar.Repeat(_textureOffset.X + Time.Delta * _scrollSpeed, 1f);
        _material?.MainTexture.Offset = _textureOffset;
        // Only point 0 follows the beam; the line's other points stay as authored.
        _scrollFxRenderer?.Points[0] = _initPosition + Vector2.Right * core.Hit2D.Distance;
    }
}
