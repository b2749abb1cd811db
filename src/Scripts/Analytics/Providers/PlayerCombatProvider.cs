/// <summary>The player's sword and spells, for design events.</summary>
public sealed class PlayerCombatProvider
{
    private const string _swordKey = "sword";
    private const string _totalSpellCountKey = "totalSpellCount";

    private readonly Dictionary<string, object> _swordCustomField = new() { [_swordKey] = 1 };
    private readonly Dictionary<string, object> _totalSpellCountCustomField = new() { [_totalSpellCountKey] = 0 };
    private readonly Dictionary<string, object> _currentSpellCustomField = [];

    /// <summary>
    /// Reads 1 without a sword, the same value the custom field is seeded with, so level 1 alone
    /// does not prove that the player has one.
    /// </summary>
    public int SwordLevel => Sword is { } sword ? WeaponLeveling.GetLevelById(sword.Id) : 1;

    public bool IsSwordMaxed => Sword is { } sword && WeaponLeveling.IsFullyUpgraded(sword);

    public string CurrentSpell => Spells?.CurrentMagicSpell?.Id ?? "";

    /// <summary>
    /// Falls back to 1 when no spell is selected; check CurrentSpell for an empty string to tell
    /// that case apart.
    /// </summary>
    public int CurrentSpellLevel => Spells?.CurrentMagicSpell is { } spell ? GetSpellLevel(spell.Id) : 1;

    public int SpellCount => Spells?.AvailableMagicSpells.Count ?? 0;

    public bool IsAllMagicSpellAvailable => Spells?.IsAllMagicSpellAvailabe ?? false;

    private PlayerWeapon? Sword => PlayerLookup.Get<PlayerPrimaryAttack>()?.CurrentWeapon;

    private PlayerSecondaryAttack? Spells => PlayerLookup.Get<PlayerSecondaryAttack>();

    private static PlayerWeaponLeveling WeaponLeveling => ServiceLocator.GetService<PlayerWeaponLeveling>();

    private static PlayerSpellLeveling SpellLeveling => ServiceLocator.GetService<PlayerSpellLeveling>();

    /// <summary>
    /// Counts over the available spells, not just the selected one, so the result cannot exceed
    /// SpellCount at that moment. Without the player's component it is 0.
    /// </summary>
    public int GetMaxedSpellCount()
    {
        if (Spells is not { } spells)
            return 0;

        var count = 0;
        foreach (var spell in spells.AvailableMagicSpells)
        {
            if (SpellLeveling.IsFullyUpgraded(spell))
                count++;
        }

        return count;
    }

    public int GetSpellLevel(string spellId) => SpellLeveling.GetLevelById(spellId);

    public int GetSpellPrice(string spellId) => GetSpellPrice(Spells?.GetSpellFromId(spellId));

    /// <summary>What the spell costs to buy, or to raise from its current level.</summary>
    public int GetSpellPrice(PlayerMagicSpell? spell)
    {
        if (spell is null)
            return 0;

        var level = GetSpellLevel(spell.Id);
        // Level 1 or below gives the spell's own price; from level 2 on, the current level picks
        // the threshold, so a spell at level 3 returns GetLevelThreshold(3).
        return level <= 1 ? spell.Price : spell.GetLevelThreshold(level);
    }

    /// <summary>
    /// Has no purchase case, unlike the spells: even at level 1 it asks for the threshold of the
    /// current level. It is 0 without a sword.
    /// </summary>
    public int GetSwordUpgradePrice() => Sword is { } sword ? sword.GetLevelThreshold(SwordLevel) : 0;

    public Dictionary<string, object> GetSwordAsCustomField()
    {
        _swordCustomField[_swordKey] = SwordLevel;
        return _swordCustomField;
    }

    public Dictionary<string, object> GetTotalSpellCountAsCustomField()
    {
        _totalSpellCountCustomField[_totalSpellCountKey] = SpellCount;
        return _totalSpellCountCustomField;
    }

    public Dictionary<string, object> GetCurrentSpellAsCustomField()
    {
        // The key is the spell's id and so changes with the selection. Without clearing, switching
        // from one spell to another would leave both in the field. With no spell selected, the
        // returned dictionary is empty.
        _currentSpellCustomField.Clear();
        if (CurrentSpell is { Length: > 0 } spell)
            _currentSpellCustomField[spell] = CurrentSpellLevel;
        return _currentSpellCustomField;
    }
}
