// Passes the moments of play on to the worn charms that care for them.
public sealed partial class PlayerSkillItemController
{
    /// <summary>
    /// Sources in other components are optional: where GetComponent finds none, the ?. skips the
    /// subscription and that source tells the charms nothing. DataContainer is used without such a
    /// check, so it must exist by the time this runs.
    /// </summary>
    protected override void OnEnable()
    {
        this.Listen<EnemyKilledEvent>(OnEnemyKilled);
        this.Listen<PlayerSkillItemUpgradeEvent>(OnItemUpgraded);
        // These two switch the bonuses themselves on and off, while the handlers below only pass
        // on moments of play.
        this.Listen<PlayerAbilitiesDisabledEvent>(_ => EnableActiveSkillItems(false));
        this.Listen<PlayerAbilitiesEnabledEvent>(_ => EnableActiveSkillItems(true));

        GetComponent<PlayerDamageReceiver>()?.PreProcessRawDamage += OnPreProcessRawDamage;
        GetComponent<PlayerDamageReceiver>()?.DamageReceived += OnDamageReceived;
        GetComponent<PlayerPrimaryAttack>()?.DamageDealed += OnSwordDamageDealed;
        GetComponent<PlayerPrimaryAttack>()?.SwordTriggerActivated += OnSwordTriggerActivated;
        GetComponent<PlayerSecondaryAttack>()?.MagicSpellPerforming += OnMagicSpellPerforming;
        // Current, maximum and additional maximum health share one handler, so a health charm is
        // told of a change to any of the three and has to read the values itself.
        GetComponent<PlayerHealth>()?.CurrentHealthChanged += OnHealthChanged;
        Player.DataContainer.HealthData.MaxHealthChanged += OnHealthChanged;
        Player.DataContainer.HealthData.AdditionalMaxHealthChanged += OnHealthChanged;
        GetComponent<PlayerMagicEnergy>()?.CurrentMagicEnergyChanged += OnMagicEnergyChanged;
        Player.DataContainer.MagicEnergyData.MaxMagicEneryChanged += OnMagicEnergyChanged;
        Player.DataContainer.MagicEnergyData.AdditionalMaxMagicEnergyChanged += OnMagicEnergyChanged;
    }

    /// <summary>
    /// Mirrors the += lines above one for one. A handler left on would be added a second time by
    /// the next OnEnable, and the charms would then be told twice of one event.
    /// </summary>
    protected override void OnDisable()
    {
        GetComponent<PlayerDamageReceiver>()?.PreProcessRawDamage -= OnPreProcessRawDamage;
        GetComponent<PlayerDamageReceiver>()?.DamageReceived -= OnDamageReceived;
        GetComponent<PlayerPrimaryAttack>()?.DamageDealed -= OnSwordDamageDealed;
        GetComponent<PlayerPrimaryAttack>()?.SwordTriggerActivated -= OnSwordTriggerActivated;
        GetComponent<PlayerSecondaryAttack>()?.MagicSpellPerforming -= OnMagicSpellPerforming;
        GetComponent<PlayerHealth>()?.CurrentHealthChanged -= OnHealthChanged;
        Player.DataContainer.HealthData.MaxHealthChanged -= OnHealthChanged;
        Player.DataContainer.HealthData.AdditionalMaxHealthChanged -= OnHealthChanged;
        GetComponent<PlayerMagicEnergy>()?.CurrentMagicEnergyChanged -= OnMagicEnergyChanged;
        Player.DataContainer.MagicEnergyData.MaxMagicEneryChanged -= OnMagicEnergyChanged;
        Player.DataContainer.MagicEnergyData.AdditionalMaxMagicEnergyChanged -= OnMagicEnergyChanged;
    }

    /// <summary>
    /// OnUpdate takes back the value one level below the current, so the level must already be
    /// raised when this event arrives. While charms are switched off nothing is passed on, and an
    /// upgraded one gets its new value from OnAdded when they return.
    /// </summary>
    private void OnItemUpgraded(PlayerSkillItemUpgradeEvent upgrade) => Forward<PlayerSkillItem>(item =>
    {
        if (item.Id == upgrade.ElementId)
            item.OnUpdate(Player);
    });

    private void OnEnemyKilled(EnemyKilledEvent kill) =>
        Forward<IKilledEnemyReleatedSkillItem>(item => item.OnEnemyKilled(Player, kill.DamageData));

    private void OnPreProcessRawDamage(ref DamageData damage)
    {
        // A lambda cannot capture a ref parameter, so the charms get this local, and the caller's
        // variable is not reassigned here.
        var copy = damage;
        Forward<IRawDamagePreProcessRelatedItem>(item => item.OnPreProcessRawDamage(Player, copy));
    }

    private void OnDamageReceived(DamageData damage) =>
        Forward<IReceivingDamageRelatedItem>(item => item.OnDamageReceived(Player, damage));

    private void OnSwordDamageDealed(DamageData damage) =>
        Forward<IDealedSwordDamageRelatedItem>(item => item.OnSwordDamageDealed(Player, damage));

    private void OnSwordTriggerActivated() =>
        Forward<IPrimaryAttackActivateRelatedItem>(item => item.OnSwordTriggerActivated(Player));

    private void OnMagicSpellPerforming() =>
        Forward<ISecondaryAttackRelatedItem>(item => item.OnMagicSpellPerforming(Player));

    private void OnHealthChanged() => Forward<IHealthRelatedItem>(item => item.OnHealthPropertyChanged(Player));

    private void OnMagicEnergyChanged() =>
        Forward<IMagicEnergyRelatedItem>(item => item.OnMagicEnergyPropertyChanged(Player));

    private void Forward<THook>(Action<THook> tell)
    {
        if (!IsSkillItemsUsable)
            return;

        // A hook that puts a charm on or takes one off would change the list during this loop, and
        // the next step would throw.
        foreach (var item in _activeItems)
        {
            if (item is THook hook)
                tell(hook);
        }
    }
}
