using Engine.Rendering;
using Orvex.SpriteUtilities;
using Orvex.Tween;

/// <summary>
/// The heart of a dark nest, shielded while any of its protector nests stands. Once they are all broken it gives way
/// after a number of blows, is remembered for good and counts as a find.
/// </summary>
[Requires(typeof(EntitySaveIdCreator))]
public sealed class HeartOfNest : HitRecevier
{
    public const int BaseXpValuePerProtector = 50;

    private const float GlowAlpha = 0.35f;
    private const float GlowPulse = 0.7f;
    private const float FreedFadeDelay = 1f;
    private const float FreedFadeDuration = 1f;

    [Authored] private int _maxHitCount;
    [Authored] private PlayerExplorationElement? _darkNestElement;
    [Authored] private Nest[] _protectorNests = [];
    [Authored] private SpriteAnimator? _tentaclesAnimator;
    [Authored] private SpriteRenderer? _tentaclesSpriteRenderer;
    [Authored] private SpriteAnimationClip[] _tentacledDamageClips = [];
    [Authored] private SpriteAnimator? _lightCoreAnimator;
    [Authored] private SpriteRenderer? _lightCoreSpriteRenderer;
    [Authored] private SpriteAnimationClip? _lightCoreDefaultClip;
    [Authored] private SpriteAnimationClip? _LightCoreFreedClip;
    [Authored] private SpriteRenderer? _lightCoreGlowSpriteRenderer;

    private readonly List<Nest> _destroyedProtectors = [];
    private EntitySaveIdCreator _saveIdCreator = null!;
    private PlayerCollection? _playerCollection;
    private HeartOfNestDestroyedEvent _destroyedEvent = null!;
    private int _hitCount;

    public event Action<HitData>? Destroyed;

    public event Action<Nest>? ProtectorDestroyed;

    public Nest[] Protectors => _protectorNests;

    public int XpValue { get; private set; }

    public bool HasHearthDestroyed => _saveIdCreator.IsRecordedUnder(SavingCategories.DarkEnergyNest);

    /// <summary>True for a heart that has no protectors.</summary>
    public bool HasAllConnectedNestsDestroyed => Array.TrueForAll(_protectorNests, static nest => nest.IsDestroyed);

    /// <summary>Whether every dark nest of the game is destroyed.</summary>
    public bool HasAllNestsDestroyed => _playerCollection?.HasAllElementCollected(_darkNestElement) == true;

    public override bool IsSolidObject => true;

    public override bool CanReceiveHit => HasAllConnectedNestsDestroyed && !HasHearthDestroyed;

    /// <summary>A larger brood makes a protector worth more.</summary>
    public static float CalculateProtectorMultiplier(int poolSize) => poolSize switch
    {
        3 => 3f,
        2 => 2f,
        _ => 1f,
    };

    protected override void OnCreate()
    {
        _saveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _destroyedEvent = new HeartOfNestDestroyedEvent(this);
        var xp = 0f;
        foreach (var nest in _protectorNests)
        {
            if (nest.GetComponent<EnemyPool>() is { } pool)
                xp += BaseXpValuePerProtector * CalculateProtectorMultiplier(pool.PoolCapacity);
        }

        XpValue = (int)MathF.Floor(xp);
    }

    protected override void OnEnable()
    {
        foreach (var nest in _protectorNests)
            nest.ObjectDestroyed += OnProtectorDestroyed;
    }

    protected override void OnDisable()
    {
        foreach (var nest in _protectorNests)
            nest.ObjectDestroyed -= OnProtectorDestroyed;
    }

    protected override void OnStart()
    {
        _playerCollection = Find.WithTag(Tags.Player)?.GetComponentInParent<PlayerCollection>();
        if (!HasHearthDestroyed)
        {
            _lightCoreAnimator?.Play(_lightCoreDefaultClip);
            _lightCoreGlowSpriteRenderer?.LTAlphaTo(GlowAlpha, GlowPulse).SetLoop(LoopMode.PingPong);
            return;
        }

        _tentaclesSpriteRenderer?.Enabled = false;
        _lightCoreSpriteRenderer?.Enabled = false;
        _lightCoreGlowSpriteRenderer?.Enabled = false;
        _tentaclesAnimator?.Stop();
        _lightCoreAnimator?.Stop();
        StartRoutine(SilenceProtectors());
    }

    /// <summary>The count of blows must be met exactly, so one of 0 never breaks the heart.</summary>
    protected override void OnHitApplied(HitData hitData)
    {
        base.OnHitApplied(hitData);
        var stage = _hitCount++;
        if (_hitCount == _maxHitCount)
            DestroyHeart(hitData);
        else if (stage < _tentacledDamageClips.Length)
            _tentaclesAnimator?.Play(_tentacledDamageClips[stage]);
    }

    /// <summary>The protectors of a heart broken on an earlier visit are found broken too.</summary>
    private IEnumerator<Wait> SilenceProtectors()
    {
        yield return Wait.NextFrame;
        foreach (var nest in _protectorNests)
            nest.OrNull()?.SetAlive(false);
    }

    private void OnProtectorDestroyed(DamageData lastDamage)
    {
        foreach (var nest in _protectorNests)
        {
            if (!nest.IsDestroyed || _destroyedProtectors.Contains(nest))
                continue;

            _destroyedProtectors.Add(nest);
            ProtectorDestroyed?.Invoke(nest);
        }
    }

    /// <summary>The find is counted before the news goes out, so that listeners already see this heart counted.</summary>
    private void DestroyHeart(HitData hit)
    {
        if (_tentacledDamageClips.Length > 0)
            _tentaclesAnimator?.Play(_tentacledDamageClips[^1]);
        _lightCoreAnimator?.Play(_LightCoreFreedClip);
        foreach (var light in (SpriteRenderer?[])[_lightCoreGlowSpriteRenderer, _lightCoreSpriteRenderer])
        {
            Tweener.StopIfExists(light?.InstanceId);
            light?.LTAlphaTo(0f, FreedFadeDuration).SetEaseType(EaseType.SineEaseOut).SetDelay(FreedFadeDelay);
        }

        _playerCollection?.AddElement(_darkNestElement);
        _saveIdCreator.RecordUnder(SavingCategories.DarkEnergyNest);
        EventMessenger.Instance.Raise(_destroyedEvent);
        Destroyed?.Invoke(hit);
    }
}
