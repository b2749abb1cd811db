/*
 * Steps in when the damage receiver announces a deadly blow, and rewrites that blow through its
 * ref parameter. If a herb can be used and abilities are active, the handler cancels the damage,
 * closes the receiver, sets the new health and calls UseMagicalHerb. That spends the herb, raises
 * the event and starts two separate routines: EndImmunity opens the receiver again, and PlayEffect
 * animates the effect object and destroys it.
 */
using Engine.Particles;
using Engine.Rendering;

/// <summary>Spends a magical herb to turn a deadly blow into a healing.</summary>
[Requires(typeof(PlayerHealth))]
[Requires(typeof(PlayerDamageReceiver))]
public sealed class PlayerAutoHealing : Behaviour
{
    // The receiver lowers nothing for this, and its listeners can tell it from a real blow.
    private const int CancelledDamage = -1;
    private const float EffectTimeScale = 1.5f;
    private const float ImmuneShareOfEffect = 0.1f;

    [Authored] private PlayerResourcesElement? _magicalHerbElement;
    [Authored] private Template? _resurrectionFxTemplate;
    [Authored] private Curve _alphaCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    [Authored] private Curve _posCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    [Authored] private float _movingRange = 1f;

    private PlayerCollection? _playerCollection;
    private PlayerAbilityController? _abilityController;
    private PlayerDamageReceiver _damageReceiver = null!;
    private PlayerAutoHealingData _autoHealingData = null!;

    /// <summary>
    /// An applying duration of 2 seconds gives an effect of 3 seconds, of which the player is
    /// immune for the first 0.3.
    /// </summary>
    private float EffectDuration => _autoHealingData.AutoHealingApplyingDuration * EffectTimeScale;

    /// <summary>
    /// Counts the herbs that may be used, not those that are owned: 7 owned with a maximum of 3
    /// gives 3. Without a collection it is 0.
    /// </summary>
    public int GetAutoHealingCount() => Math.Min(
        _playerCollection?.GetElementCount(_magicalHerbElement) ?? 0, _autoHealingData.AutoHealingPotionCountMax);

    /// <summary>
    /// Neither heals nor closes the receiver. OnPlayerWillDie does both before it calls this.
    /// </summary>
    public void UseMagicalHerb()
    {
        _playerCollection?.RemoveElement(_magicalHerbElement);
        EventMessenger.Instance.Raise(new PlayerAutoHealingEvent(_autoHealingData));
        StartRoutine(EndImmunity());
        if (_resurrectionFxTemplate is not null)
            StartRoutine(PlayEffect(_resurrectionFxTemplate.Instantiate(Transform)));
    }

    protected override void OnCreate()
    {
        _playerCollection = GetComponent<PlayerCollection>();
        _abilityController = GetComponent<PlayerAbilityController>();
        _damageReceiver = RequireComponent<PlayerDamageReceiver>();
        _autoHealingData = this.PlayerRecords().AutoHealingData;
    }

    protected override void OnEnable() => _damageReceiver.PlayerWillDie += OnPlayerWillDie;

    protected override void OnDisable() => _damageReceiver.PlayerWillDie -= OnPlayerWillDie;

    private void OnPlayerWillDie(ref DamageData damage)
    {
        // Only a controller that reports its abilities as inactive blocks the healing; a player
        // without a controller passes.
        if (GetAutoHealingCount() == 0 || _abilityController is { IsAllAbilitiesPermanantlyActive: false })
            return;

        // Must be written to the ref parameter: ReceiveFatalDamage reads the value back after this
        // handler and raises it to at least 0, so nothing is taken from the health set below.
        damage.DamageValue = CancelledDamage;
        _damageReceiver.CanReceiveDamage = false;
        RequireComponent<PlayerHealth>().SetCurrentHealth(_autoHealingData.HealingAmount);
        UseMagicalHerb();
    }

    // Apart from the effect, so that a missing or endless one cannot leave the player immune.
    private IEnumerator<Wait> EndImmunity()
    {
        yield return Wait.Seconds(EffectDuration * ImmuneShareOfEffect);
        _damageReceiver.CanReceiveDamage = true;
    }

    private IEnumerator<Wait> PlayEffect(SceneObject effect)
    {
        effect.Transform.LocalPosition = Vector3.Zero;
        var particles = effect.GetComponentInChildren<ParticleSystem>();
        particles?.Play();

        if (effect.GetComponentInChildren<SpriteRenderer>() is { } sprite)
        {
            // Kept so that each frame is placed from the same origin and the movement does not add
            // up.
            var start = sprite.Transform.LocalPosition;
            // Progress grows inside the body, so the last pass runs with a value above 1 and the
            // sprite gets to the end of both curves.
            for (var progress = 0f; progress <= 1f;)
            {
                progress += Time.Delta / EffectDuration;
                sprite.Color = sprite.Color.WithAlpha(_alphaCurve.Evaluate(progress));
                sprite.Transform.LocalPosition =
                    Vector3.Lerp(start, start + Vector3.Up * _movingRange, _posCurve.Evaluate(progress));
                yield return Wait.NextFrame;
            }
        }

        // Lets living particles fade out before their object goes. Without a particle system the
        // object is destroyed at once.
        while (particles is { ParticleCount: > 0 })
            yield return Wait.NextFrame;
        effect.Destroy();
    }
}
