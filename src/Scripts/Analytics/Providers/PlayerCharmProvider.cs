/// <summary>The player's charms and their slots, for design events.</summary>
public sealed class PlayerCharmProvider
{
    private const string _totalCharmCountKey = "totalCharmCount";

    private readonly Dictionary<string, object> _activeCharmsCustomField = [];
    private readonly Dictionary<string, object> _totalCharmCountCustomField = new() { [_totalCharmCountKey] = 0 };

    public int ActiveCharacterCharmCount => Charms?.GetActiveItems(SkillItemCategory.Character).Count ?? 0;

    public int ActiveCombatCharmCount => Charms?.GetActiveItems(SkillItemCategory.Combat).Count ?? 0;

    public int ActiveCharmCount => ActiveCharacterCharmCount + ActiveCombatCharmCount;

    public int AvailableCharmCount => Charms?.GetAllAvailableItemCount() ?? 0;

    public bool IsAllCharmAvailable => Charms?.IsAllItemAvailable ?? false;

    /// <summary>The worn character charms, in a list that the next call of either list reuses.</summary>
    public List<PlayerSkillItem> CharacterCharms => Charms?.GetActiveItems(SkillItemCategory.Character) ?? [];

    /// <inheritdoc cref="CharacterCharms"/>
    public List<PlayerSkillItem> CombatCharms => Charms?.GetActiveItems(SkillItemCategory.Combat) ?? [];

    public bool IsAllSlotsAdded => Charms is { } charms
        && charms.IsSlotCapacityAtMax(SkillItemCategory.Character)
        && charms.IsSlotCapacityAtMax(SkillItemCategory.Combat);

    private PlayerSkillItemController? Charms => PlayerLookup.Get<PlayerSkillItemController>();

    private static PlayerSkillItemLeveling Leveling => ServiceLocator.GetService<PlayerSkillItemLeveling>();

    public int GetCharmLevel(string charmId) => Leveling.GetLevelById(charmId);

    /// <summary>How many of the worn charms are fully upgraded; those only owned do not count.</summary>
    public int GetMaxedCharmCount() => CountMaxed(CharacterCharms) + CountMaxed(CombatCharms);

    public int GetCharmPrice(string charmId) => GetCharmPrice(Charms?.GetSkillItemFromId(charmId));

    /// <summary>What the charm costs to buy, or to raise from its current level.</summary>
    public int GetCharmPrice(PlayerSkillItem? charm)
    {
        if (charm is null)
            return 0;

        var level = GetCharmLevel(charm.Id);
        return level <= 1 ? charm.Price : charm.GetLevelThreshold(level);
    }

    public Dictionary<string, object> GetActiveCharmsAsCustomField()
    {
        _activeCharmsCustomField.Clear();
        if (Charms is null)
            return _activeCharmsCustomField;

        foreach (var charm in CharacterCharms)
            _activeCharmsCustomField[charm.Id] = GetCharmLevel(charm.Id);
        foreach (var charm in CombatCharms)
            _activeCharmsCustomField[charm.Id] = GetCharmLevel(charm.Id);
        return _activeCharmsCustomField;
    }

    public Dictionary<string, object> GetTotalCharmCountAsCustomField()
    {
        _totalCharmCountCustomField[_totalCharmCountKey] = AvailableCharmCount;
        return _totalCharmCountCustomField;
    }

    // Counted at once: the shared list is refilled by the next call.
    private static int CountMaxed(List<PlayerSkillItem> charms)
    {
        var count = 0;
        foreach (var charm in charms)
        {
            if (Leveling.IsFullyUpgraded(charm))
                count++;
        }

        return count;
    }
}
