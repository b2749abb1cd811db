/*
 * Sets the sprite's length from the cast each frame while the beam is on. On switching off it
 * either hides the sprite or runs two tweens together, one for alpha and one for thickness.
 * Switching on cancels both and restores what they changed, so a beam can come back in the middle
 * of a fade.
 */
using Engine.Rendering;
using Orvex.Tween;

/// <summary>Shows a beam as a stretched sprite, which vanishes or thins away when the beam ends.</summary>
public sealed class LaserSlicedSprite : Behaviour, ILaserComponent, IAccomplishableLaserComponent
{
    /// <summary>
    /// A beam switched off within this many frames of OnInit is hidden without a fade. With OnInit
    /// in frame 100, frame 105 still hides it and frame 106 fades it.
    /// </summary>
    private const int FramesBeforeFading = 5;
    private const float HeadOnOverlap = 0.0625f;
    private const float GrazingOverlap = 0.125f;

    [Authored] private SpriteRenderer? laserBeamRenderer;
    [Authored] private DeactivationSyle _deactivationSyle;
    [Authored] private float _fadeOutDuraiton = 0.5f;

    /// <summary>
    /// The authored size and colour, read before any tween has altered them.
    /// </summary>
    private Vector2 _defaultSpriteSize;
    private Color _defaultSpriteColor;
    private int? _spriteFadeOutTweenId;
    private int? _thinningTweenId;
    private int _initFrameTime;

    public enum DeactivationSyle
    {
        Hide,
        Fade,
    }

    public void OnInit(LaserCore core)
    {
        _initFrameTime = Time.Frame;
        if (laserBeamRenderer is { } beam)
            (_defaultSpriteSize, _defaultSpriteColor) = (beam.Size, beam.Color);
    }

    public void OnActivateLaser(LaserCore core, bool value)
    {
        if (laserBeamRenderer is not { } beam)
            return;

        // Tweens left over from an earlier switch-off would go on thinning and fading a beam that
        // is lit again.
        Tweener.StopIfExists(_spriteFadeOutTweenId);
        Tweener.StopIfExists(_thinningTweenId);
        if (value)
        {
            // Restores the full thickness along with the length, since the thinning tween may have
            // left the height near 0.
            OnProcessLaser(core);
            if (_deactivationSyle == DeactivationSyle.Fade)
                beam.Color = _defaultSpriteColor;
            beam.Enabled = true;
        }
        else if (_deactivationSyle == DeactivationSyle.Fade && Time.Frame - _initFrameTime > FramesBeforeFading)
        {
            _spriteFadeOutTweenId =
                beam.LTAlphaFromTo(1f, 0f, _fadeOutDuraiton).SetEaseType(EaseType.SineEaseInOut).TargetObjectID;
            _thinningTweenId = beam.Size.Y.LTTo(0f, _fadeOutDuraiton, SetThickness).TargetObjectID;
        }
        else
        {
            beam.Enabled = false;
        }
    }

    /// <summary>
    /// Makes the sprite reach slightly past the hit point so no gap shows: a head-on hit at
    /// distance 5 gives 5.0625, and a grazing one up to 5.125.
    /// </summary>
    public void OnProcessLaser(LaserCore core) => laserBeamRenderer?.Size =
        new Vector2(core.GetHitPointOffset(HeadOnOverlap, GrazingOverlap) + core.Hit2D.Distance, _defaultSpriteSize.Y);

    // A beam that was hidden before it could fade is done too; its owner would otherwise wait for ever.
    public bool IsAccomplished(LaserCore core) =>
        _deactivationSyle == DeactivationSyle.Hide || laserBeamRenderer is { Color.A: 0f } or { Enabled: false };

    /// <summary>
    /// Changes only the height, so the beam keeps its last length as it thins. The check is there
    /// because the tween can outlive the renderer.
    /// </summary>
    private void SetThickness(float thickness) =>
        laserBeamRenderer.OrNull()?.Size = new Vector2(laserBeamRenderer!.Size.X, thickness);
}
