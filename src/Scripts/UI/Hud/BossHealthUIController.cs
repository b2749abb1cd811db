/*
 * Follows the health of one boss at a time and mirrors it in a slider. The start of a fight
 * attaches the health, fades the panel in and unrolls the bar; the boss's death fades the panel
 * out. Follow is the one place where the health is attached or let go.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The boss's health bar, which unrolls as the fight begins.</summary>
[Requires(typeof(UiGroup))]
public sealed class BossHealthUIController : Behaviour
{
    private const float FadeInDuration = 0.75f;
    private const float FadeOutDuration = 0.75f;
    private const float SizeDeltaTweenDuration = 1f;

    [Authored] private UiRect _healthBarRect = null!;

    private UiGroup _canvasGroup = null!;
    private Slider? _slider;
    private Health? _bossHealth;
    private Vector2 _fullSize;

    protected override void OnCreate()
    {
        _canvasGroup = RequireComponent<UiGroup>();
        _slider = GetComponentInChildren<Slider>();
        _canvasGroup.Hide();
    }

    protected override void OnEnable()
    {
        this.Listen<BossFightBeganEvent>(OnBossFightBegan);
        this.Listen<BossKilledEvent>(OnBossKilled);
    }

    /// <summary>
    /// Lets go of the health, which could otherwise go on calling a disabled bar.
    /// </summary>
    protected override void OnDisable() => Follow(null);

    private void OnBossFightBegan(BossFightBeganEvent fight)
    {
        Follow(fight.Controller.Boss?.Health);
        // A fight without a boss or health leaves the panel as it was.
        if (_bossHealth is null)
            return;

        // Zero means not yet measured. The size is taken once, because the tween below changes it,
        // and a measure taken halfway through would become the new full width.
        if (_fullSize == Vector2.Zero)
            _fullSize = _healthBarRect.SizeOffset;
        _canvasGroup.LTAlphaTo(1f, FadeInDuration).SetEaseType(EaseType.SineEaseInOut);
        // Only the width grows: a bar of 600 by 20 goes from (0, 20) to (600, 20).
        _healthBarRect.LTSizeDeltaFromTo(new Vector2(0f, _fullSize.Y), _fullSize, SizeDeltaTweenDuration)
            .SetEaseType(EaseType.SineEaseInOut);
        // The maximum goes first, so that the value is set against this boss's range.
        UpdateSliderMaxValue();
        UpdateSliderValue();
    }

    private void OnBossKilled(BossKilledEvent killed) =>
        _canvasGroup.LTAlphaTo(0f, FadeOutDuration).SetEaseType(EaseType.SineEaseInOut);

    private void Follow(Health? health)
    {
        // The old health is dropped before the new one is taken, so following the same boss twice
        // doesn't subscribe twice.
        _bossHealth?.CurrentHealthChanged -= UpdateSliderValue;
        _bossHealth = health;
        _bossHealth?.CurrentHealthChanged += UpdateSliderValue;
    }

    private void UpdateSliderValue() => _slider?.Value = _bossHealth?.CurrentHealth ?? 0;

    private void UpdateSliderMaxValue() => _slider?.Max = _bossHealth?.MaxHealth ?? 0;
}
