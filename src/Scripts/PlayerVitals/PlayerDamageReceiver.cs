/// <summary>Takes damage for the player, who is safe for a moment after each hit and while changing rooms.</summary>
public sealed class PlayerDamageReceiver : DamageReceiver
{
    // Keeps a product such as 10 x 1.3 from being rounded down to 12.
    private const float additiveThresholdValue = 0.0001f;
    private const int minDamageValue = 1;

    [Authored] private DamageType? _fatalDamageType;

    private Player? player;
    private PlayerHurtData hurtData = null!;
    private PlayerFatalDamageData fatalDamageData = null!;

    /// <summary>The last chance to change a blow that would kill.</summary>
    public event ReferencedDamageData? PlayerWillDie;

    public event ReferencedDamageData? PreProcessRawFatalDamage;

    public event Action? FatalDamageReceived;

    /// <summary>For hazards that send the player back to safe ground. Only a room change stops it.</summary>
    public void ReceiveFatalDamage()
    {
        if (!isActive)
            return;

        var backwards = new Vector3(-(player?.FacingDirection ?? 1), 0f);
        var damage = new DamageData(
            Transform.Position, backwards, _fatalDamageType, fatalDamageData.FatalHazardDamageValue);
        PreProcessRawFatalDamage?.Invoke(ref damage);
        OnDamageValidated(ref damage);
        Health?.DecreaseCurrentHealth(Math.Max(damage.DamageValue, 0));
        FatalDamageReceived?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        player = GetComponent<Player>();
        var records = this.PlayerRecords();
        (hurtData, fatalDamageData) = (records.HurtData, records.FatalDamageData);
        CanReceiveDamage = true;
    }

    protected override void OnEnable()
    {
        this.Listen<PlayerLeftTheRoomEvent>(_ => isActive = false);
        this.Listen<SceneUnloadCompleted>(_ => isActive = true);
    }

    protected override bool IsVulnerable(DamageData damageData) =>
        Time.Now - LastDamageReceivedTime >= hurtData.InvulnerableDuration;

    protected override void OnDamagePreProcessing(ref DamageData damageData)
    {
        var scaled = hurtData.GetHurtMultiplier() * damageData.DamageValue + additiveThresholdValue;
        damageData.DamageValue = Math.Max(Scalar.FloorToInt(scaled), minDamageValue);
    }

    protected override void OnDamageValidated(ref DamageData damageData)
    {
        if (Health?.CurrentHealth <= damageData.DamageValue)
            PlayerWillDie?.Invoke(ref damageData);
    }
}
