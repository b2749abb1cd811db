/// <summary>The player's attribute levels, for design events.</summary>
public sealed class PlayerStatsProvider
{
    private const string _healthKey = "health";
    private const string _powerKey = "power";
    private const string _magicKey = "magic";

    private readonly Dictionary<string, object> _statCustomField = new()
    {
        [_healthKey] = 1,
        [_powerKey] = 1,
        [_magicKey] = 1,
    };

    /// <summary>
    /// The three levels read 0 while there is no leveling component, which differs from the 1 that
    /// the custom field is seeded with.
    /// </summary>
    public int HealthLevel => Leveling?.HealthLevel ?? 0;

    public int PowerLevel => Leveling?.PowerLevel ?? 0;

    public int MagicLevel => Leveling?.MagicLevel ?? 0;

    private PlayerAttributeLeveling? Leveling => PlayerLookup.Get<PlayerAttributeLeveling>();

    /// <summary>The experience that the last levels of an attribute cost.</summary>
    public int CalculateSpendedXp(PlayerMainAttributes attribute, int backwardSteps)
    {
        if (backwardSteps <= 0 || Leveling is not { } leveling)
            return 0;

        var level = leveling.GetAttributeLevel(attribute);
        // The range ends at the current level and starts backwardSteps below it: at level 5 with 2
        // steps it asks for the threshold from 3 to 5. Zero or negative steps have already
        // returned 0.
        return leveling.CalculateRequiredThreshold(attribute, level - backwardSteps, level);
    }

    public Dictionary<string, object> GetStatLevelsAsCustomField()
    {
        // Overwrites and returns the same dictionary on each call, so an earlier result changes
        // with it.
        _statCustomField[_healthKey] = HealthLevel;
        _statCustomField[_powerKey] = PowerLevel;
        _statCustomField[_magicKey] = MagicLevel;
        return _statCustomField;
    }
}
