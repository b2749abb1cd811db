/// <summary>The levels of health, power and magic, and what they do to the player's numbers.</summary>
public sealed partial class PlayerAttributeLeveling : Behaviour, ISaveable, IFetchable
{
    // All three attributes start at 1, and so does their sum.
    private const int CharacterLevelOffset = 2;

    [Authored] private PlayerStatLevelCap? healthLevelCap;
    [Authored] private PlayerStatLevelCap? powerLevelCap;
    [Authored] private PlayerStatLevelCap? magicLevelCap;
    [Authored] private PlayerSimpleLevelUpData? healthLevelUp;
    [Authored] private PlayerMultiplierLevelUpData? powerLevelUp;
    [Authored] private PlayerSimpleLevelUpData? magicEnergyLevelUp;
    [Authored] private PlayerMultiplierLevelUpData? spellDmgMultiplierLevelUp;

    /// <summary>
    /// The stored levels are kept as they are, even beyond the current maximum. The properties
    /// clamp them when they are read, so a lower maximum hides a level without losing it.
    /// </summary>
    private int _healthlevel = 1;
    private int _powerLevel = 1;
    private int _magicLevel = 1;
    private PlayerDataContainer? _data;
    private PlayerAbilityController? _abilityController;
    private PlayerHealth? _health;
    private PlayerMagicEnergy? _magicEnergy;
    private PlayerXp? _xp;

    public int HealthLevel { get => Capped(_healthlevel, PlayerMainAttributes.Health); set => _healthlevel = value; }

    public int PowerLevel { get => Capped(_powerLevel, PlayerMainAttributes.Power); set => _powerLevel = value; }

    public int MagicLevel { get => Capped(_magicLevel, PlayerMainAttributes.Magic); set => _magicLevel = value; }

    /// <summary>
    /// Levels 1, 1 and 1 give 1, and levels 5, 3 and 2 give 8.
    /// </summary>
    public int CharacterLevel => HealthLevel + PowerLevel + MagicLevel - CharacterLevelOffset;

    /// <summary>
    /// Comparing sums is enough, because no attribute can read above its own maximum and so none
    /// can make up for another.
    /// </summary>
    public bool IsAllAttributeMaxed => CharacterLevel == GetCharacterMaxLevel();

    public int GetAttributeLevel(PlayerMainAttributes attribute) => attribute switch
    {
        PlayerMainAttributes.Health => HealthLevel,
        PlayerMainAttributes.Power => PowerLevel,
        PlayerMainAttributes.Magic => MagicLevel,
        PlayerMainAttributes.Character => CharacterLevel,
        _ => 1,
    };

    /// <summary>
    /// The first arm must stay first: while the ability controller reports that not all abilities
    /// are permanently active, every maximum is 1, so all levels read as 1. Without a controller
    /// the caps count. An attribute without a cap asset has its stored level as its maximum, so it
    /// always counts as maxed.
    /// </summary>
    public int GetAttributeMaxLevel(PlayerMainAttributes attribute) => attribute switch
    {
        _ when _abilityController is { IsAllAbilitiesPermanantlyActive: false } => 1,
        PlayerMainAttributes.Health => healthLevelCap?.Value ?? Math.Max(_healthlevel, 1),
        PlayerMainAttributes.Power => powerLevelCap?.Value ?? Math.Max(_powerLevel, 1),
        PlayerMainAttributes.Magic => magicLevelCap?.Value ?? Math.Max(_magicLevel, 1),
        PlayerMainAttributes.Character => GetCharacterMaxLevel(),
        _ => 1,
    };

    public int GetCharacterMaxLevel() =>
        GetAttributeMaxLevel(PlayerMainAttributes.Health) + GetAttributeMaxLevel(PlayerMainAttributes.Power)
        + GetAttributeMaxLevel(PlayerMainAttributes.Magic) - CharacterLevelOffset;

    public bool IsAttributeLevelAtMax(PlayerMainAttributes attribute) =>
        GetAttributeLevel(attribute) == GetAttributeMaxLevel(attribute);

    /// <summary>
    /// A step of 0 still runs ApplyHealth and its reset. BakeTemporaryUpgrade relies on no more
    /// than the sum, and passes 0 for an attribute that was not raised.
    /// </summary>
    public void IncreaseHealthLevel(int step)
    {
        HealthLevel += step;
        ApplyHealth();
    }

    public void IncreasePowerLevel(int step)
    {
        PowerLevel += step;
        ApplyPower();
    }

    public void IncreaseMagicLevel(int step)
    {
        MagicLevel += step;
        ApplyMagic();
    }

    /// <summary>
    /// Writes the fields and not the properties. A health level of 7 reads as 1 while the abilities
    /// are off, but 7 is what must be saved.
    /// </summary>
    public void PopulateData(SaveData saveData)
    {
        saveData.PlayerHealthLevel = _healthlevel;
        saveData.PlayerPowerLevel = _powerLevel;
        saveData.PlayerMagicLevel = _magicLevel;
    }

    /// <summary>Applies nothing, so the serializer must come before this component on the player.</summary>
    public void FetchData(SaveData saveData)
    {
        _healthlevel = saveData.PlayerHealthLevel;
        _powerLevel = saveData.PlayerPowerLevel;
        _magicLevel = saveData.PlayerMagicLevel;
    }

    protected override void OnCreate()
    {
        _data = GetComponent<Player>()?.DataContainer;
        _abilityController = GetComponent<PlayerAbilityController>();
        _health = GetComponent<PlayerHealth>();
        _magicEnergy = GetComponent<PlayerMagicEnergy>();
        _xp = GetComponent<PlayerXp>();
        // Both calls need the components found above: the reset reads the experience and the
        // clamped levels, and ApplyAll writes to the data and resets health and magic energy.
        ResetTemporaryLevels();
        ApplyAll();
    }

    protected override void OnEnable()
    {
        // These events go with a change of the maximum levels, so the numbers are worked out
        // again. The controller's flag must already have changed when the event arrives, or the
        // old maximum is applied.
        this.Listen<PlayerAbilitiesEnabledEvent>(_ => ApplyAll());
        this.Listen<PlayerAbilitiesDisabledEvent>(_ =>
        {
            ApplyAll();
            // ApplyAll ends by resetting the magic energy, so the zero has to be set after it.
            _magicEnergy?.SetCurrentMagicEnergy(0);
        });
    }

    private int Capped(int level, PlayerMainAttributes attribute) =>
        Scalar.Clamp(level, 1, GetAttributeMaxLevel(attribute));

    private void ApplyAll()
    {
        ApplyHealth();
        ApplyPower();
        ApplyMagic();
    }

    private void ApplyHealth()
    {
        // The maximum is set before the reset, so that the reset can work with the new one.
        // Without level data the maximum stays as it is, but the reset still runs.
        if (healthLevelUp is not null)
            _data?.HealthData.SetMaxHealth(healthLevelUp.GetValueByLevel(HealthLevel));
        _health?.ResetCurrentHealth();
    }

    private void ApplyPower()
    {
        if (powerLevelUp is not null)
            _data?.PrimaryAttackData.SetLevelingMultiplier(powerLevelUp.GetMultiplierValueByLevel(PowerLevel));
    }

    private void ApplyMagic()
    {
        // One level drives both maximum energy and spell damage. With a base of 30, a step of 5
        // and a cap of at least 3, level 3 gives 30 + 5 * 2 = 40.
        if (magicEnergyLevelUp is not null)
            _data?.MagicEnergyData.SetMaxMagicEnergy(magicEnergyLevelUp.GetValueByLevel(MagicLevel));
        if (spellDmgMultiplierLevelUp is { } multipliers)
            _data?.SecondaryAttackData.SetLevelingMultiplier(multipliers.GetMultiplierValueByLevel(MagicLevel));
        _magicEnergy?.ResetCurrentMagicEnergy();
    }
}
