using Engine.Audio;

/// <summary>The sounds of a heart of the nest: a blow turned aside, a blow that lands, and its end.</summary>
public sealed class HeartOfNestSfx : Behaviour
{
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _blockClip;
    [Authored] private AudioClip? _hitClip;
    [Authored] private AudioClip? _destroyClip;

    private HeartOfNest? _hearthOfNest;
    private HitRecevier? _hitRecevier;

    protected override void OnCreate()
    {
        _hearthOfNest = GetComponent<HeartOfNest>();
        _hitRecevier = GetComponent<HitRecevier>();
    }

    protected override void OnEnable()
    {
        _hearthOfNest?.Destroyed += OnHeartDestroyed;
        _hitRecevier?.HitReceivingdRaw += OnRawHit;
        _hitRecevier?.HitRecevied += OnHit;
    }

    protected override void OnDisable()
    {
        _hearthOfNest?.Destroyed -= OnHeartDestroyed;
        _hitRecevier?.HitReceivingdRaw -= OnRawHit;
        _hitRecevier?.HitRecevied -= OnHit;
    }

    private void OnRawHit(HitData hit)
    {
        if (_hearthOfNest is { HasAllConnectedNestsDestroyed: false })
            _sfxPlayer?.PlaySfx(_blockClip);
    }

    /// <summary>A landed blow is heard before it is counted, so the last one sounds too.</summary>
    private void OnHit(HitData hit)
    {
        if (_hearthOfNest is { HasAllConnectedNestsDestroyed: true, HasHearthDestroyed: false })
            _sfxPlayer?.PlaySfx(_hitClip);
    }

    private void OnHeartDestroyed(HitData hit) => _sfxPlayer?.PlaySfx(_destroyClip);
}
