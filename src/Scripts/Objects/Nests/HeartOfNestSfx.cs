using Engine.Audio;

/// <summary>The sounds of a heart of the nest: a blow turned aside, a blow that lands, and its end.</summary>
public sealed class HeartOfNestSfx : HeartOfNestCompanion
{
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _blockClip;
    [Authored] private AudioClip? _hitClip;
    [Authored] private AudioClip? _destroyClip;

    protected override void OnRawHit(HitData hit)
    {
        if (IsShielded)
            _sfxPlayer?.PlaySfx(_blockClip);
    }

    /// <summary>A landed blow is heard before it is counted, so the last one sounds too.</summary>
    protected override void OnHit(HitData hit)
    {
        if (_hearthOfNest is { HasAllConnectedNestsDestroyed: true, HasHearthDestroyed: false })
            _sfxPlayer?.PlaySfx(_hitClip);
    }

    protected override void OnHeartDestroyed(HitData hit) => _sfxPlayer?.PlaySfx(_destroyClip);
}
