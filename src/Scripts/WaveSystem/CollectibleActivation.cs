/*
 * Answers two room events about one pickup. Blocked exits lead to Hide, which plays an effect at
 * once and switches the pickup off after a short delay. Unblocked exits lead to BringBack, which
 * plays an effect, switches the pickup on after its own delay and fades the flash out. OnStart
 * stores the sprite's renderer and ordinary material, which must happen before BringBack swaps the
 * material, or the flash would have nothing to return to.
 */
using Engine.Particles;
using Engine.Rendering;
using Orvex.Tween;

/// <summary>Takes a pickup away while a trap holds the room, and brings it back with a flash once it is cleared.</summary>
public sealed class CollectibleActivation : Behaviour
{
    [Authored] private SceneObject? _collectibleObject;
    [Authored] private Template? _hidingFx;
    [Authored] private float _hidingDelay = 0.1f;
    [Authored] private Template? _instantiateFx;
    [Authored] private Template? _postFlashFx;
    [Authored] private Material? _flashingMaterial;
    [Authored] private float _collectibleActivationDelay = 0.5f;
    [Authored] private float _flashingDelay = 1f;
    [Authored] private float _flashingDuration = 0.25f;

    private ParticleSystem? _instantiatedParticle;
    private Material? _defaultMaterial;
    private SpriteRenderer? _collectibleSR;

    protected override void OnValidate()
    {
        if (_collectibleObject is null)
            throw new InvalidOperationException("Name the collectibleObject that the trap takes away.");
    }

    protected override void OnEnable()
    {
        this.Listen<RoomExitsBlockingEvent>(_ => Hide());
        this.Listen<RoomExitsUnblockingEvent>(_ => StartRoutine(BringBack()));
    }

    protected override void OnStart()
    {
        // Inactive children are searched too, so the sprite is found even if it starts switched
        // off.
        _collectibleSR = _collectibleObject?.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        _defaultMaterial = _collectibleSR?.Material;
    }

    private void Hide()
    {
        // A pickup taken before the trap sprang is gone for good.
        if (!_collectibleObject.Exists())
            return;

        StartRoutine(HideSoon(_collectibleObject));
        Pools.Take(_hidingFx, _collectibleObject.Transform.Position);
    }

    private IEnumerator<Wait> HideSoon(SceneObject collectible)
    {
        yield return Wait.Seconds(_hidingDelay);
        // The pickup may have ceased to exist during the delay, so it is checked again.
        if (collectible.Exists())
            collectible.SetActive(false);
    }

    private IEnumerator<Wait> BringBack()
    {
        if (!_collectibleObject.Exists())
            yield break;

        var collectible = _collectibleObject;

        // Read once, so both effects play at the same spot, whatever happens during the wait.
        var place = collectible.Transform.Position;
        _instantiatedParticle = Pools.Take(_instantiateFx, place)?.GetComponentInChildren<ParticleSystem>();
        if (_collectibleSR is not null && _flashingMaterial is not null)
        {
            // The swap comes before the pickup is switched on, so it appears at full flash from
            // the start.
            _collectibleSR.Material = _flashingMaterial;
            _flashingMaterial.FlashAmount = 1f;
        }

        yield return Wait.Seconds(_collectibleActivationDelay);
        collectible.SetActive(true);
        _instantiatedParticle?.Stop();
        Pools.Take(_postFlashFx, place);
        // With the default times the flash holds for 1 second and fades in 0.25, so the ordinary
        // material returns about 0.5 + 1 + 0.25 = 1.75 seconds after the exits open.
        _flashingMaterial?.LTFloatFromTo(Material.FlashAmountName, 1f, 0f, _flashingDuration)
            .SetEaseType(EaseType.SineEaseOut)
            .SetDelay(_flashingDelay)
            .SetTimeScaleDependency(false)
            .SetCompletionCallback(_ => _collectibleSR?.Material = _defaultMaterial);
    }
}
