/// <summary>The pause menu's page of levels, strengths and abilities.</summary>
public sealed class MenuUIStatusState : MenuUIProgressState
{
    private AttributeLevelsInfoPanel? _attributeLevelsInfoPanel;
    private SwordLevelInfoPanel? _swordLevelInfoPanel;
    private PlayerStatsInfoPanel? _statsInfoPanel;
    private AbilitiesContentPanel? _abilitiesContentPanel;
    private AbilityInfoButton[] _abilitiesButtons = [];
    private StatusXpInfo? _xpInfo;
    private PlayerXp? _playerXp;
    private AbilityInfoButton? _selectedAbilityButton;

    /// <summary>
    /// Everything is redrawn on each entry, because the sword level, the ability buttons and the
    /// experience have no listener here that would keep them current while the page is closed.
    /// </summary>
    public override void EnterState()
    {
        base.EnterState();
        UpdateLevelsAndStats();
        _swordLevelInfoPanel?.UpdateWeaponLevel();
        _abilitiesContentPanel?.UpdateAbilityButtons();
        if (_playerXp is not null)
            _xpInfo?.UpdateXp(_playerXp.XpCount);
        // ExitState clears the selection, so a fresh entry normally starts at the first button. A
        // selection already made is kept, and an empty array does not match the pattern.
        if (_selectedAbilityButton is null && _abilitiesButtons is [var first, ..])
            SelectAbilityButton(first);
    }

    public override void ExitState()
    {
        base.ExitState();
        // Leaving the page counts as leaving the selected button, so the ability last looked at is
        // marked as discovered too.
        ChangeSelectedAbilityButton(null);
    }

    /// <summary>
    /// With no ability controller the comparison is against null, which gives false.
    /// </summary>
    public override bool HasAnyNonDiscoveredContent() => playerAbilityController?.GetNonDiscoveredAbilityCount() > 0;

    protected override void OnCreate()
    {
        _attributeLevelsInfoPanel = GetComponentInChildren<AttributeLevelsInfoPanel>();
        _swordLevelInfoPanel = GetComponentInChildren<SwordLevelInfoPanel>();
        _statsInfoPanel = GetComponentInChildren<PlayerStatsInfoPanel>();
        _abilitiesContentPanel = GetComponentInChildren<AbilitiesContentPanel>();
        // OnEnable walks this array to register its callbacks, so it has to be filled by then.
        _abilitiesButtons = GetComponentsInChildren<AbilityInfoButton>();
        _xpInfo = GetComponentInChildren<StatusXpInfo>();
    }

    protected override void OnEnable()
    {
        foreach (var button in _abilitiesButtons)
            button.ReportTo(this, OnAbilityButtonSelected, OnAbilityButtonClicked);
        this.Listen<PlayerStatsUpgradedEvent>(OnPlayerStateUpgraded);
        this.Listen<MagicSpellChangedEvent>(OnMagicSpellChanged);
    }

    /// <summary>
    /// Until this has run, EnterState leaves the experience display alone.
    /// </summary>
    protected override void OnStart() => _playerXp = PlayerLookup.Get<PlayerXp>();

    protected override SceneObject? GetDynamicFocusObject() => _abilitiesButtons.FirstOrDefault()?.SceneObject;

    private void SelectAbilityButton(AbilityInfoButton button)
    {
        ChangeSelectedAbilityButton(button);
        _abilitiesContentPanel?.UpdateAttributeInfo(button.TargetAbility);
    }

    private void ChangeSelectedAbilityButton(AbilityInfoButton? button)
    {
        // An ability counts as discovered when its button is left, not when it is reached. Going
        // from A to B clears A's warning and marks A, while B keeps its own until the selection
        // moves on. Choosing the same button again skips all this.
        if (_selectedAbilityButton is { } left && left != button)
        {
            left.SetDiscoverWarningActive(false);
            playerAbilityController?.MarkAbilityAsDiscovered(left.TargetAbility.AbilityName);
            // Comes after the marking, because tabs answer the change by asking
            // HasAnyNonDiscoveredContent again, and that counts what is still unmarked.
            OnDiscoverableStateChanged();
        }

        // The field is passed by reference, so the work on the old button has to be finished
        // before this call.
        AbilityInfoButton.MoveHighlight(ref _selectedAbilityButton, button);
    }

    private void UpdateLevelsAndStats()
    {
        _attributeLevelsInfoPanel?.UpdateLevelInfo();
        _statsInfoPanel?.UpdateStatInfo();
    }

    private void OnAbilityButtonSelected(AbilityInfoButton button)
    {
        // Focus is enough to select with a controller; on other devices the click handler does it.
        if (UsesController)
            SelectAbilityButton(button);
    }

    private void OnAbilityButtonClicked(AbilityInfoButton button) => SelectAbilityButton(button);

    private void OnPlayerStateUpgraded(PlayerStatsUpgradedEvent upgraded) => UpdateLevelsAndStats();

    private void OnMagicSpellChanged(MagicSpellChangedEvent changed) => UpdateLevelsAndStats();
}
