/*
 * Draws one attribute's level from the shared PlayerAttributeLeveling and passes presses on to
 * listeners. Constructor must run first, since it supplies that object and finds the parts in the
 * card's children. After that the owner calls TemporaryUpdate as levels on trial change,
 * PlayLevelUpFx before they are made real, and ResetCardContents to take the real level as the new
 * baseline. A press changes no level here; it only raises an event.
 */
using Engine.Particles;
using Engine.UI;
using Orvex.Tween;

/// <summary>One attribute on the level-up page: its level, the levels on trial, and the price of the next.</summary>
public sealed partial class LevelUpCard : Behaviour, IPointerClickHandler, ISubmitHandler
{
    [Authored] private float _flashDuration = 0.85f;
    [Authored] private float _mainGlowingDuration = 0.25f;
    [Authored] private float _iconGlowingDuration = 1f;
    [Authored] private Image _mainGlow = null!;
    [Authored] private Image _iconGlow = null!;
    [Authored] private Image _flashFx = null!;
    [Authored] private ParticleSystem? _particleFx;

    private PlayerAttributeLeveling _playerAttributeLeveling = null!;
    private WarningShake _warningShake = null!;

    /// <summary>The level without those on trial.</summary>
    private int _defaultAttributeLevel;

    public event Action<LevelUpCard>? Clicked;

    public event Action<LevelUpCard>? Submitted;

    [Authored] public PlayerMainAttributes Attribute { get; private set; }

    public MaskedHoldingButton? HoldingButton { get; private set; }

    public MaskedHoldingButton? ActiveHoldingButton => IsActiveAndEnabled ? HoldingButton : null;

    public Selectable? Selectable { get; private set; }

    public bool IsAffordable => _playerAttributeLeveling.IsNextLevelAchievable(Attribute);

    private bool HasTemporaryLevel => _playerAttributeLeveling.HasAnyTemporaryLevel(Attribute);

    private bool IsAtMax => _playerAttributeLeveling.IsAttributeLevelAtMax(Attribute);

    /// <summary>
    /// A level on trial can reach the cap before the real one does, so either counts.
    /// </summary>
    private bool IsAtMaxWithTrial => IsAtMax || _playerAttributeLeveling.IsTemporaryLevelAtMax(Attribute);

    /// <summary>
    /// Attribute must already be set, as the starting level is looked up by it. The card needs a
    /// WarningShake among its children, while the holding button and the selectable may be missing
    /// and stay null.
    /// </summary>
    public LevelUpCard Constructor(PlayerAttributeLeveling leveling)
    {
        _playerAttributeLeveling = leveling;
        _defaultAttributeLevel = leveling.GetAttributeLevel(Attribute);
        HoldingButton = GetComponentInChildren<MaskedHoldingButton>();
        Selectable = GetComponent<Selectable>();
        _warningShake = GetComponentInChildren<WarningShake>()!;
        _warningShake.AddShakingCondition(() => !IsAffordable);
        _mainGlow.Alpha = 0f;
        CaptureLook();
        return this;
    }

    public void OnPointerClick(PointerEvent pointer) => Press(Clicked);

    public void OnSubmit() => Press(Submitted);

    public void TemporaryUpdate()
    {
        ShowLevel(_playerAttributeLeveling.GetTemporaryLevel(Attribute));
        // Once the glow is full, further updates start no new fade. ResetCardContents is what
        // lowers it.
        if (HasTemporaryLevel && _mainGlow.Alpha < 1f)
            FadeMainGlow(1f);
    }

    public void ResetCardContents()
    {
        _defaultAttributeLevel = _playerAttributeLeveling.GetAttributeLevel(Attribute);
        ShowLevel(_defaultAttributeLevel);
        FadeMainGlow(0f);
        // PlayLevelUpFx animates only the alpha of this glow; whether it is drawn at all is
        // settled here, by the real level and not by the one on trial.
        _iconGlow.Enabled = IsAtMax;
    }

    /// <summary>To be called before the levels on trial are made real.</summary>
    public void PlayLevelUpFx()
    {
        if (!HasTemporaryLevel)
            return;

        _flashFx.LTAlphaFromTo(1f, 0f, _flashDuration).InRealTime(EaseType.SineEaseIn);
        _particleFx?.Play();
        if (IsAtMaxWithTrial)
            _iconGlow.LTAlphaFromTo(0f, 1f, _iconGlowingDuration).InRealTime();
    }

    private void FadeMainGlow(float alpha) =>
        _mainGlow.LTAlphaTo(alpha, _mainGlowingDuration).InRealTime();

    private void Press(Action<LevelUpCard>? listeners)
    {
        // The shake comes first, so that it judges the price as the player saw it, before a
        // listener can change the levels. Listeners are told even when the next level can't be
        // had, so they must check IsAffordable themselves.
        _warningShake.ShakeConditional();
        listeners?.Invoke(this);
    }
}
