/// <summary>The spells that the player knows, and the casting of the current one.</summary>
public sealed class PlayerSecondaryAttack : Behaviour, ISaveable, IFetchable
{
    [Authored] private PlayerMagicSpellContainer? magicSpellContainer;

    /// <summary>
    /// Spells that were taught but not yet marked as discovered. ChangeMagicSpell takes a spell off
    /// this list when it becomes current.
    /// </summary>
    private readonly List<PlayerMagicSpell> _nonDiscoveredSpells = [];
    private PlayerMagicEnergy? _magicEnergy;

    /// <summary>Told after the energy is paid and before the spell's damage is worked out.</summary>
    public event Action? MagicSpellPerforming;

    /// <summary>
    /// The negative start lets a first cast through even at time 0, for rates up to 5.
    /// PerformMagicAttack does not set this, so it has to be set from outside when a cast starts.
    /// </summary>
    public float LastSecondaryAttackStartTime { get; set; } = -5f;

    public List<PlayerMagicSpell> AvailableMagicSpells { get; } = [];

    public PlayerMagicSpell? CurrentMagicSpell { get; private set; }

    /// <summary>
    /// With no current spell the rate is null, and comparing with null gives false, so no cast is
    /// allowed although the cost is then 0. A missing PlayerMagicEnergy blocks casts in the same
    /// way.
    /// </summary>
    public bool CanPerformAttack =>
        Time.Now - LastSecondaryAttackStartTime >= CurrentMagicSpell?.AttackRate && IsMagicEnergyEnoughToCastSpell;

    public bool IsMagicEnergyEnoughToCastSpell =>
        _magicEnergy?.CurrentMagicEnergy >= GetMagicEnergyCost(CurrentMagicSpell);

    public bool IsAllMagicSpellAvailabe => AvailableMagicSpells.Count == magicSpellContainer?.TotalItemsCount;

    private static PlayerSpellLeveling Leveling => ServiceLocator.GetService<PlayerSpellLeveling>();

    private PlayerSecondaryAttackData Data => field ??= this.PlayerRecords().SecondaryAttackData;

    /// <summary>
    /// Rounds down in the player's favour: a cost of 5 at a multiplier of 0.5 becomes 2.
    /// </summary>
    public int GetMagicEnergyCost(PlayerMagicSpell? spell) =>
        spell is null ? 0 : Scalar.FloorToInt(Data.GetMagicEnergyDecrementMultiplier() * spell.MagicEnergyCost);

    /// <summary>
    /// Checks neither the delay nor the energy, so CanPerformAttack has to be asked first.
    /// </summary>
    public void PerformMagicAttack()
    {
        if (CurrentMagicSpell is not { } spell)
            return;

        _magicEnergy?.DecreaseCurrentMagicEnergy(GetMagicEnergyCost(spell));
        MagicSpellPerforming?.Invoke();
        spell.DoMagicAttack(RequireComponent<Player>());
    }

    /// <summary>Teaches the player a spell; the first one becomes current.</summary>
    public void AddMagicSpellToAvailableList(PlayerMagicSpell? spell)
    {
        if (spell is null || !AddMagicSpell(spell))
            return;

        _nonDiscoveredSpells.Add(spell);
        EventMessenger.Instance.Raise(new MagicSpellAddedEvent(spell, AvailableMagicSpells.Count));
        // The first spell does not go through ChangeMagicSpell, so it stays undiscovered and
        // raises no MagicSpellChangedEvent. Its damage is set for level 1.
        if (CurrentMagicSpell is null && SetCurrentMagicSpell(spell))
            UpdateCurrentSpellBaseDamage(1);
    }

    public void ChangeMagicSpell(PlayerMagicSpell? spell)
    {
        // A null, unknown or already current spell ends here, so the event tells only of real
        // changes.
        if (spell is null || !SetCurrentMagicSpell(spell))
            return;

        MarkMagicSpellAsDiscovered(spell);
        UpdateCurrentSpellBaseDamage(Leveling.GetLevelById(spell.Id));
        EventMessenger.Instance.Raise(new MagicSpellChangedEvent(spell));
    }

    /// <summary>
    /// Adds quietly, with no event and no undiscovered mark, which is what loading a save needs.
    /// Returns false for null, for a spell outside the container and for one already known.
    /// </summary>
    public bool AddMagicSpell(PlayerMagicSpell? spell)
    {
        if (spell is null || magicSpellContainer?.ContainItem(spell) != true || IsMagicSpellAvaliable(spell))
            return false;

        AvailableMagicSpells.Add(spell);
        return true;
    }

    /// <summary>
    /// Swaps the spell and its clips but not the base damage, so a caller must follow it with
    /// UpdateCurrentSpellBaseDamage.
    /// </summary>
    public bool SetCurrentMagicSpell(PlayerMagicSpell? spell)
    {
        if (spell == CurrentMagicSpell || !IsMagicSpellAvaliable(spell))
            return false;

        CurrentMagicSpell = spell;
        ApplyCastAnimations();
        return true;
    }

    public void UpdateCurrentSpellBaseDamage(int level)
    {
        if (CurrentMagicSpell is { } spell)
            Data.SetCurrentSpellBaseDamage(spell.GetDamagePointByLevel(level));
    }

    public bool IsMagicSpellAvaliable(PlayerMagicSpell? spell) =>
        spell is not null && AvailableMagicSpells.Contains(spell);

    public PlayerMagicSpell? GetSpellFromId(string? id) => magicSpellContainer?.GetItemById(id);

    public int GetNonDiscoveredSpellsCount() => _nonDiscoveredSpells.Count;

    public bool HasMagicAttackDiscovered(PlayerMagicSpell? spell) =>
        spell is not null && !_nonDiscoveredSpells.Contains(spell);

    public void MarkMagicSpellAsDiscovered(PlayerMagicSpell? spell) =>
        _nonDiscoveredSpells.RemoveAll(other => other == spell);

    public void PopulateData(SaveData saveData)
    {
        Leveling.WriteLevels(AvailableMagicSpells, saveData.PlayerSpells);
        saveData.NonDiscoveredSpells = _nonDiscoveredSpells.ConvertAll(spell => spell.Id);
        saveData.CurrentPlayerSpell = CurrentMagicSpell?.Id ?? "";
    }

    public void FetchData(SaveData saveData)
    {
        // The known spells must be restored first, because SetCurrentMagicSpell refuses a spell
        // that is not in the available list.
        foreach (var record in saveData.PlayerSpells)
            AddMagicSpell(GetSpellFromId(record.ElementId));
        _nonDiscoveredSpells.Clear();
        // OfType drops nulls, so a saved id that finds no spell is left out.
        _nonDiscoveredSpells.AddRange(saveData.NonDiscoveredSpells.Select(GetSpellFromId).OfType<PlayerMagicSpell>());
        SetCurrentMagicSpell(GetSpellFromId(saveData.CurrentPlayerSpell));
        // Runs even if the current spell did not change, since its level may have. Without a
        // current spell it does nothing.
        UpdateCurrentSpellBaseDamage(Leveling.GetLevelById(CurrentMagicSpell?.Id));
    }

    protected override void OnCreate()
    {
        _magicEnergy = GetComponent<PlayerMagicEnergy>();
        ApplyCastAnimations();
    }

    protected override void OnEnable() => this.Listen<PlayerSpellUpgradeEvent>(upgrade =>
    {
        // Upgrades of other spells can be ignored, because ChangeMagicSpell looks up their level
        // when they are chosen.
        if (upgrade.ElementId == CurrentMagicSpell?.Id)
            UpdateCurrentSpellBaseDamage(upgrade.ElementLevel);
    });

    private void ApplyCastAnimations() =>
        GetComponent<PlayerAnimationOverrides>()?.ChangeAnimations(CurrentMagicSpell?.Overrides.AnimationClips);
}
