/*
 * Follows the BreakableWall beside it through two events. Each hit shows the next crack sprite and
 * plays the hit sound; the break hides the cracks, plays the break sound and, a frame later, plays
 * the particles with their X velocity turned to the blow. Without a wall nothing happens, and the
 * other authored parts may be missing one by one.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;

/// <summary>Lets a cracked wall's cracks grow with each hit, and throws its rubble the way of the last one.</summary>
public sealed class BreakableWallFx : Behaviour
{
    [Authored] private SpriteRenderer? _crackRenderer;
    [Authored] private Sprite[] _crackSprites = [];
    [Authored] private ParticleSystem? _destroyFx;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _hitSfx;
    [Authored] private AudioClip? _breakSfx;

    private BreakableWall? _wall;
    private ParticleSystem? _rubble;
    private int _crackIndex;
    private FloatRange _defaultXVelocity;

    protected override void OnCreate()
    {
        _wall = GetComponent<BreakableWall>();
        _rubble = _destroyFx?.GetComponentInChildren<ParticleSystem>();
        // Taken once, so that a throw to the left starts from the authored range and not from one
        // already turned.
        _defaultXVelocity = _rubble?.VelocityX ?? default;
        _crackRenderer?.Enabled = false;
    }

    protected override void OnEnable()
    {
        _wall?.HitRecevied += OnHit;
        _wall?.Destroyed += OnWallDestroyed;
    }

    protected override void OnDisable()
    {
        _wall?.HitRecevied -= OnHit;
        _wall?.Destroyed -= OnWallDestroyed;
    }

    /// <summary>More hits than stages leave the last stage showing.</summary>
    private void OnHit(HitData hit)
    {
        // With three sprites, hits one to three show entries 0 to 2 and a fourth changes nothing.
        // An empty entry leaves the earlier stage showing, yet still uses up its hit.
        if (_crackIndex < _crackSprites.Length && _crackRenderer is not null && _crackSprites[_crackIndex] is { } crack)
        {
            _crackRenderer.Sprite = crack;
            _crackRenderer.Enabled = true;
        }

        _crackIndex++;
        _sfxPlayer?.PlaySfx(_hitSfx, hit.HitPosition);
    }

    private void OnWallDestroyed(HitData hit)
    {
        _crackRenderer?.Enabled = false;
        StartRoutine(ThrowRubble(hit));
        _sfxPlayer?.PlaySfx(_breakSfx, hit.HitPosition);
    }

    private IEnumerator<Wait> ThrowRubble(HitData hit)
    {
        yield return Wait.NextFrame;
        if (_destroyFx is null)
            yield break;

        // Only the sign of the blow counts: X of -0.3 multiplies the range by -1, while X of
        // exactly 0 throws right.
        _rubble?.VelocityX = _defaultXVelocity * (hit.HitDirection.X >= 0f ? 1f : -1f);
        _destroyFx.Play();
    }
}
