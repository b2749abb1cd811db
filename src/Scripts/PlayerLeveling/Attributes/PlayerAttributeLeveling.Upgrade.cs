// The tentative upgrade of the level-up page: nothing is paid or applied until it is baked.
public sealed partial class PlayerAttributeLeveling
{
    private static readonly PlayerMainAttributes[] Raisable =
        [PlayerMainAttributes.Health, PlayerMainAttributes.Power, PlayerMainAttributes.Magic];

    [Authored] private PlayerStatLevelThreshold? _healthLevelThresholds;
    [Authored] private PlayerStatLevelThreshold? _powerLevelThresholds;
    [Authored] private PlayerStatLevelThreshold? _magicLevelThresholds;

    /// <summary>
    /// Holds whole levels, not steps. Only the Raisable attributes get an entry, so Character reads
    /// as 0 here.
    /// </summary>
    private readonly Dictionary<PlayerMainAttributes, int> _temporaryLevels = [];

    public int XpCountTemporary { get; private set; }

    /// <summary>
    /// Copies the real levels and the real experience. What changes in them afterwards is not seen
    /// here until the next call.
    /// </summary>
    public void ResetTemporaryLevels()
    {
        foreach (var attribute in Raisable)
            _temporaryLevels[attribute] = GetAttributeLevel(attribute);
        XpCountTemporary = _xp?.XpCount ?? 0;
    }

    public int GetTemporaryLevel(PlayerMainAttributes attribute) => _temporaryLevels.GetValueOrDefault(attribute);

    public int GetNextTemporaryLevelThreshold(PlayerMainAttributes attribute) =>
        GetThresholds(attribute)?.GetNextLevelThreshold(GetTemporaryLevel(attribute)) ?? 0;

    public bool IsNextLevelAchievable(PlayerMainAttributes attribute) =>
        XpCountTemporary >= GetNextTemporaryLevelThreshold(attribute);

    public bool HasAnyTemporaryLevel(PlayerMainAttributes attribute) => GetTemporaryStep(attribute) > 0;

    public int GetTemporaryLeveledAttributeCount() => Raisable.Count(HasAnyTemporaryLevel);

    public bool IsTemporaryLevelAtMax(PlayerMainAttributes attribute) =>
        GetTemporaryLevel(attribute) == GetAttributeMaxLevel(attribute);

    public bool DoTemporaryUpgrade(PlayerMainAttributes attribute)
    {
        // A missing price table reads as a price of 0, which any balance reaches, so it is refused
        // separately.
        if (IsTemporaryLevelAtMax(attribute) || GetThresholds(attribute) is null || !IsNextLevelAchievable(attribute))
            return false;

        // The price depends on the temporary level, so it is taken before that level rises: going
        // from 3 to 4 costs the entry for 3.
        XpCountTemporary -= GetNextTemporaryLevelThreshold(attribute);
        IncreaseTemporaryLevel(attribute);
        return true;
    }

    public void IncreaseTemporaryLevel(PlayerMainAttributes attribute)
    {
        if (_temporaryLevels.TryGetValue(attribute, out var level))
            _temporaryLevels[attribute] = Math.Min(level + 1, GetAttributeMaxLevel(attribute));
    }

    public void BakeTemporaryUpgrade()
    {
        // The steps are differences from the real levels, so all three are read before the
        // Increase methods raise those levels and bring the differences to 0.
        var health = GetTemporaryStep(PlayerMainAttributes.Health);
        var power = GetTemporaryStep(PlayerMainAttributes.Power);
        var magic = GetTemporaryStep(PlayerMainAttributes.Magic);
        if (_xp is null || (health, power, magic) == (0, 0, 0))
            return;

        IncreaseHealthLevel(health);
        IncreasePowerLevel(power);
        IncreaseMagicLevel(magic);
        // Equals the prices paid as long as XpCount has not changed since the last reset: 500 held
        // and 350 left means 150 spent. Nothing is subtracted here, because PlayerXp pays when it
        // hears the event.
        var spent = _xp.XpCount - XpCountTemporary;
        EventMessenger.Instance.Raise(new PlayerStatsUpgradedEvent(health, power, magic, spent));
        if (IsAllAttributeMaxed)
            EventMessenger.Instance.Raise(new PlayerStatsMaxedEvent());
        // Temporary and real levels agree again after this, so a second bake in a row does
        // nothing.
        ResetTemporaryLevels();
    }

    /// <summary>The experience that all the levels between these two cost together.</summary>
    public int CalculateRequiredThreshold(PlayerMainAttributes attribute, int levelFrom, int levelTo)
    {
        // The upper level is excluded: from 2 to 4 adds the prices of 2 to 3 and of 3 to 4. If
        // levelFrom is not below levelTo, the result is 0.
        var total = 0;
        for (var level = levelFrom; level < levelTo; level++)
            total += GetThresholds(attribute)?.GetNextLevelThreshold(level) ?? 0;
        return Math.Max(total, 0);
    }

    private int GetTemporaryStep(PlayerMainAttributes attribute) =>
        GetTemporaryLevel(attribute) - GetAttributeLevel(attribute);

    private PlayerStatLevelThreshold? GetThresholds(PlayerMainAttributes attribute) => attribute switch
    {
        PlayerMainAttributes.Health => _healthLevelThresholds,
        PlayerMainAttributes.Power => _powerLevelThresholds,
        PlayerMainAttributes.Magic => _magicLevelThresholds,
        _ => null,
    };
}
