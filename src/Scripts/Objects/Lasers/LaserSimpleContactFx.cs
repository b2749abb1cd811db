/*
 * Creates one animated object under the beam's root and keeps it at the hit point while the beam
 * strikes something. When contact ends, it plays the finish clip if there is one, or else stops
 * and blanks the sprite.
 */
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>Plays a sprite animation at the point that a beam strikes.</summary>
public sealed class LaserSimpleContactFx : LaserEndFx
{
    private const float SpeedVariation = 0.1f;

    [Authored] private Template? _contactFx;
    [Authored] private SpriteAnimationClip? _defaultClip;
    [Authored] private SpriteAnimationClip? _finishClip;

    private SceneObject? _createdFxObject;
    private SpriteRenderer? _fxRenderer;
    private SpriteAnimator? _animator;

    public override void OnInit(LaserCore core)
    {
        _createdFxObject = _contactFx?.Instantiate(core.Root);
        _fxRenderer = _createdFxObject?.GetComponentInChildren<SpriteRenderer>();
        _animator = _createdFxObject?.GetComponentInChildren<SpriteAnimator>();
        // Keeps the new object from showing a sprite before the first contact.
        _fxRenderer?.Sprite = null;
    }

    /// <summary>
    /// A finish clip keeps the animator running, so the beam isn't counted as finished until that
    /// clip has ended.
    /// </summary>
    public override bool IsAccomplished(LaserCore core) => _animator is not { IsAnimatorRunning: true };

    protected override void PlayAtEnd(LaserCore core)
    {
        _createdFxObject?.Transform.Position = core.Hit2D.Point;
        // Called each frame, so the clip is started only if it isn't playing yet. The speed varies
        // between 0.9 and 1.1, so that neighbouring beams don't look alike.
        if (_animator is not null && !_animator.IsPlaying(_defaultClip))
            _animator.Play(_defaultClip, false, Rng.Value, speedMult: 1f + Rng.Range(-SpeedVariation, SpeedVariation));
    }

    protected override void Stop()
    {
        if (_animator is not { IsAnimatorRunning: true })
            return;

        if (_finishClip is not null)
        {
            _animator.Play(_finishClip);
            return;
        }

        _animator.Stop();
        // Stopping the animator alone could leave its last picture on show.
        _fxRenderer?.Sprite = null;
    }
}
