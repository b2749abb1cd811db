/*
 * Holds the sword's trigger, target layers and combo state, and turns trigger contacts into damage
 * and hits. SetSwordTriggerActive opens and closes the collider, and while this component is
 * enabled each collider that enters goes to Strike. Strike offers it to DealDamage and then to
 * DealHit, which share one contact point and direction. A receiver is struck only if its layer is
 * in targetLayers, which items can extend. The damage comes from the player's attack record, whose
 * weapon base is updated when a save is fetched and when this weapon is upgraded.
 */
using Engine.Physics;

/// <summary>Turns whatever the open sword trigger touches into damage and hits. The attack states open it.</summary>
public sealed class PlayerPrimaryAttack : Behaviour, ISaveable, IFetchable
{
    [Authored] private PlayerWeapon? playerWeapon;
    [Authored] private PolygonCollider swordAttackHitTrigger = null!;
    [Authored] private List<DamageLayer> targetLayers = [];
    [Authored] private float triggerCenterPointOffset;
    [Authored] private DamageType damageType = null!;

    private TriggerCallback? _triggerCallback;
    private Vector2[]? _defaultAttackColliderPoints;

    public event Action? SwordTriggerActivated;

    /// <summary>Tells of the damage as it was dealt, whatever the receiver made of it.</summary>
    public event Action<DamageData>? DamageDealed;

    public event Action<HitData>? HitDealed;

    /// <summary>
    /// Starts in the past so that the first attack need not wait: at time 0, five seconds already
    /// seem to have gone by.
    /// </summary>
    public float LastPrimaryAttackStartTime { get; set; } = -5f;

    /// <summary>The step of the running ground combo; none in the air and in water.</summary>
    public int? GroundComboId { get; set; }

    /// <summary>Earned by wounding something that survives.</summary>
    public bool CanPerformGroundCombo { get; set; }

    public bool CanPerformAttack => Time.Now - LastPrimaryAttackStartTime >= Data.AttackRate;

    public PlayerWeapon? CurrentWeapon => playerWeapon;

    public PolygonCollider SwordAttackHitTrigger => swordAttackHitTrigger;

    private PlayerPrimaryAttackData Data => field ??= this.PlayerRecords().PrimaryAttackData;

    /// <summary>
    /// Follows the sign of the trigger's X scale, so mirroring the sword turns the hit direction
    /// with it.
    /// </summary>
    private Vector3 Forward => new(Scalar.SignOrPositive(swordAttackHitTrigger.Transform.Scale.X), 0f);

    public void SetSwordTriggerActive(bool value)
    {
        // Set before the event, so that listeners find the collider already enabled when they
        // measure or query it. Closing raises no event.
        swordAttackHitTrigger.Enabled = value;
        if (value)
            SwordTriggerActivated?.Invoke();
    }

    public void SetAttackTrigger(Vector2[]? points)
    {
        if (points is null)
            return;

        // Remembered here, because a charm may change the shape before this component is created.
        _defaultAttackColliderPoints ??= [.. swordAttackHitTrigger.Points];
        swordAttackHitTrigger.Points = points;
    }

    /// <summary>
    /// Does nothing if the shape was never changed, since no default has been remembered then.
    /// </summary>
    public void SetAttackTriggerToDefault() => SetAttackTrigger(_defaultAttackColliderPoints);

    public void AddTargetDamageLayer(DamageLayer? layer)
    {
        if (layer is not null && !targetLayers.Contains(layer))
            targetLayers.Add(layer);
    }

    public void RemoveTargetDamageLayer(DamageLayer? layer) => targetLayers.RemoveAll(other => other == layer);

    public void UpdateCurrentWeaponBaseDamage(int level)
    {
        if (playerWeapon is not null)
            Data.SetCurrentWeaponBaseDamage(playerWeapon.GetDamagePointByLevel(level));
    }

    public void DealDamage(Collider target, ref Vector3? hitPoint, ref Vector3? hitDirection)
    {
        if (target.GetComponentInParent<DamageReceiver>() is not { } receiver || !IsTarget(receiver.DamageLayer))
            return;

        var value = Data.GetDamagePointByAttackId(GroundComboId);
        // Fills the point and direction only if they are still empty, and leaves them for DealHit.
        // If the target has no fitting damage receiver they stay null, and DealHit chooses its
        // own.
        var damage = new DamageData(hitPoint ??= PickHitPoint(target), hitDirection ??= Forward, damageType, value);
        if (!receiver.ReceiveDamage(damage))
            return;

        DamageDealed?.Invoke(damage);
        // Read after the blow has landed, so a target that it killed, or one without Health, does
        // not earn the combo.
        if (target.GetComponentInParent<Health>() is { CurrentHealth: > 0 })
            CanPerformGroundCombo = true;
    }

    public void DealHit(Collider target, ref Vector3? hitPoint, ref Vector3? hitDirection)
    {
        if (target.GetComponentInParent<HitRecevier>() is not { } receiver || !IsTarget(receiver.HitLayer))
            return;

        var hit = new HitData(hitPoint ??= PickHitPoint(target), hitDirection ??= Forward);
        if (receiver.ReceiveHit(hit))
            HitDealed?.Invoke(hit);
    }

    public void PopulateData(SaveData saveData)
    {
        var id = playerWeapon?.Id ?? "";
        var level = ServiceLocator.GetService<PlayerWeaponLeveling>().GetLevelById(id);
        saveData.PlayerSword = new UpgradableElementData(id, level);
    }

    /// <summary>
    /// Without valid saved sword data the weapon counts as level 1.
    /// </summary>
    public void FetchData(SaveData saveData) =>
        UpdateCurrentWeaponBaseDamage(saveData.PlayerSword is { IsDataValid: true } sword ? sword.Level : 1);

    protected override void OnCreate()
    {
        _triggerCallback = swordAttackHitTrigger.GetComponent<TriggerCallback>();
        // Keeps the sword from striking until something opens the trigger.
        SetSwordTriggerActive(false);
    }

    protected override void OnEnable()
    {
        _triggerCallback?.TriggerEnterCallback += Strike;
        this.Listen<PlayerWeaponUpgradeEvent>(upgrade =>
        {
            if (upgrade.ElementId == playerWeapon?.Id)
                UpdateCurrentWeaponBaseDamage(upgrade.ElementLevel);
        });
    }

    protected override void OnDisable() => _triggerCallback?.TriggerEnterCallback -= Strike;

    private void Strike(Collider target)
    {
        // Shared by both calls because the point is picked at random: two separate picks would put
        // the damage and the hit in different places.
        Vector3? hitPoint = null, hitDirection = null;
        DealDamage(target, ref hitPoint, ref hitDirection);
        DealHit(target, ref hitPoint, ref hitDirection);
    }

    private bool IsTarget(DamageLayer? layer) => layer is not null && targetLayers.Contains(layer);

    /// <summary>Somewhere along the part of the blade that is inside the target.</summary>
    private Vector3 PickHitPoint(Collider target)
    {
        var blade = swordAttackHitTrigger.Bounds;
        // Both ends are clamped into the target's bounds. Facing right with the blade centred at
        // 0, an extent of 2, an offset of 0.5 and a target from 1 to 3, near is at 1 and far at 2,
        // so the result lies between them.
        var near = target.Bounds.ClosestPoint(blade.Center + Forward * triggerCenterPointOffset);
        var far = target.Bounds.ClosestPoint(blade.Center + Forward * blade.Extents.X);
        return Vector3.Lerp(near, far, Rng.Value);
    }
}
