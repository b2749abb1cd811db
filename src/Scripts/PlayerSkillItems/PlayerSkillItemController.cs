/// <summary>The charms that the player owns and wears.</summary>
public sealed partial class PlayerSkillItemController : Behaviour, ISaveable, IFetchable
{
    [Authored] private PlayerSkillItemContainer? skillItemContainer;

    private readonly List<PlayerSkillItem> _availableSkillItems = [];
    /// <summary>
    /// Worn charms, each also in _availableSkillItems. Being listed here does not mean that the
    /// bonus is applied; _isActiveSkillItemsEnabled tells that.
    /// </summary>
    private readonly List<PlayerSkillItem> _activeItems = [];
    private readonly List<PlayerSkillItem> _nonDiscoveredItems = [];
    private readonly List<PlayerSkillItem> _tempCategoryItems = [];
    private PlayerAbilityController? _abilityController;
    /// <summary>
    /// True while the worn charms have had OnAdded without a later OnRemoved. It changes only in
    /// EnableActiveSkillItems and starts false, so charms loaded before OnCreate wait for that
    /// call.
    /// </summary>
    private bool _isActiveSkillItemsEnabled;

    /// <summary>
    /// Without a container the right side is null, which equals no count, so the answer is false.
    /// </summary>
    public bool IsAllItemAvailable => _availableSkillItems.Count == skillItemContainer?.TotalItemsCount;

    /// <summary>
    /// False only if an ability controller exists and reports false; with no controller the charms
    /// are usable.
    /// </summary>
    public bool IsSkillItemsUsable => _abilityController is not { IsAllAbilitiesPermanantlyActive: false };

    private Player Player => field ??= RequireComponent<Player>();

    public void AddSkillItemToAvailableList(PlayerSkillItem? skillItem)
    {
        // TryOwn does the adding as well as the check, so a charm already owned is neither marked
        // as new nor announced again.
        if (skillItem is null || !TryOwn(skillItem))
            return;

        _nonDiscoveredItems.Add(skillItem);
        EventMessenger.Instance.Raise(new SkillItemAddedEvent(skillItem, _availableSkillItems.Count));
    }

    public void ReplaceActiveSkillItem(PlayerSkillItem? previousItem, PlayerSkillItem? currentItem)
    {
        // While the charms are switched off, none has a bonus to take back, and each gets its own when they return.
        if (previousItem is not null && _activeItems.Remove(previousItem) && _isActiveSkillItemsEnabled)
            previousItem.OnRemoved(Player);
        // Comes after the removal, so that a swap at the slot limit finds room. A null on one side
        // makes the whole call a plain removal or a plain addition.
        AddSkillItemActiveList(currentItem, _isActiveSkillItemsEnabled);
        EventMessenger.Instance.Raise(new ActiveSkillItemReplacedEvent(previousItem, currentItem));
    }

    public bool IsItemAvailable(PlayerSkillItem? item) => item is not null && _availableSkillItems.Contains(item);

    public bool IsItemActive(PlayerSkillItem? item) => item is not null && _activeItems.Contains(item);

    public int GetAllAvailableItemCount() => _availableSkillItems.Count;

    public PlayerSkillItem? GetSkillItemFromId(string? skillItemId) => skillItemContainer?.GetItemById(skillItemId);

    /// <summary>The three queries by category refill one shared list: copy it to keep it.</summary>
    public List<PlayerSkillItem> GetAvailableItems(SkillItemCategory category) =>
        Filter(_availableSkillItems, category);

    /// <inheritdoc cref="GetAvailableItems"/>
    public List<PlayerSkillItem> GetActiveItems(SkillItemCategory category) => Filter(_activeItems, category);

    /// <inheritdoc cref="GetAvailableItems"/>
    public List<PlayerSkillItem> GetNonDiscoveredItems(SkillItemCategory category) =>
        Filter(_nonDiscoveredItems, category);

    public int GetAllNonDiscoveredItemsCount() => _nonDiscoveredItems.Count;

    /// <summary>
    /// Also true for a charm that is not owned, since only the list of new ones is searched.
    /// </summary>
    public bool HasItemDiscovered(PlayerSkillItem? item) => item is null || !_nonDiscoveredItems.Contains(item);

    public void MarkItemAsDiscovered(PlayerSkillItem? item) => _nonDiscoveredItems.RemoveAll(other => other == item);

    public void PopulateData(SaveData saveData)
    {
        saveData.NonDiscoveredItems = _nonDiscoveredItems.ConvertAll(item => item.Id);
        // This is the live list and not a copy, unlike the id lists.
        saveData.SkillItemSlots = _itemSlots;
        ServiceLocator.GetService<PlayerSkillItemLeveling>().WriteLevels(_availableSkillItems, saveData.SkillItems);
        saveData.ActiveSkillItems = _activeItems.ConvertAll(item => item.Id);
    }

    /// <summary>Applies nothing, so the serializer must come before this component on the player.</summary>
    public void FetchData(SaveData saveData)
    {
        _nonDiscoveredItems.Clear();
        // An id that yields no charm gives null, and OfType drops it.
        _nonDiscoveredItems.AddRange(saveData.NonDiscoveredItems.Select(GetSkillItemFromId).OfType<PlayerSkillItem>());
        // Order matters from here: wearing a charm needs the limit that the slots give and needs
        // the charm to be owned, so both are loaded before the worn ones.
        LoadSlots(saveData.SkillItemSlots);
        foreach (var record in saveData.SkillItems)
            TryOwn(GetSkillItemFromId(record.ElementId));
        foreach (var id in saveData.ActiveSkillItems)
            AddSkillItemActiveList(GetSkillItemFromId(id), initializeItem: false);
    }

    protected override void OnCreate()
    {
        // Must precede the call below, because IsSkillItemsUsable treats a missing controller as
        // permission.
        _abilityController = GetComponent<PlayerAbilityController>();
        EnableActiveSkillItems(IsSkillItemsUsable);
    }

    private bool TryOwn(PlayerSkillItem? item)
    {
        if (item is null || skillItemContainer?.ContainItem(item) != true || IsItemAvailable(item))
            return false;

        _availableSkillItems.Add(item);
        return true;
    }

    private void AddSkillItemActiveList(PlayerSkillItem? skillItem, bool initializeItem)
    {
        // Returns without notice. The last two checks keep each worn charm owned and listed once,
        // so that no bonus is applied twice.
        if (skillItem is null || _activeItems.Count >= GetMaxSlotCount()
            || !IsItemAvailable(skillItem) || IsItemActive(skillItem))
            return;

        _activeItems.Add(skillItem);
        if (initializeItem)
            skillItem.OnAdded(Player);
    }

    private void EnableActiveSkillItems(bool enable)
    {
        // Without this, two enabling events in a row would add each bonus twice.
        if (enable == _isActiveSkillItemsEnabled)
            return;

        _isActiveSkillItemsEnabled = enable;
        foreach (var item in _activeItems)
        {
            if (enable)
                item.OnAdded(Player);
            else
                item.OnRemoved(Player);
        }
    }

    private List<PlayerSkillItem> Filter(List<PlayerSkillItem> items, SkillItemCategory category)
    {
        // The source must be a different list from this one, which is emptied before the query
        // runs.
        _tempCategoryItems.Clear();
        _tempCategoryItems.AddRange(items.Where(item => item.Category == category));
        return _tempCategoryItems;
    }
}
