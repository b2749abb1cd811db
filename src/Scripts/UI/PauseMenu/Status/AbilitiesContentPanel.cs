/*
 * Paints the ability slots and describes the chosen ability, asking PlayerAbilityController what
 * is unlocked and discovered. UpdateAbilityButtons handles the slots and UpdateAttributeInfo the
 * texts and the key picture, each apart from the other. When there is no controller both return
 * early and leave the display as it was.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>The slots of the abilities, and what the chosen one is and how it is used.</summary>
public sealed class AbilitiesContentPanel : Behaviour, IUIStateInvisibleHandler
{
    private const string lockedAbilityKey = "unkownAbility";
    private const string loackedAbilityDescrKey = "unkownAbility_Descr";

    [Authored] private CsvLocalizationBuilder _abilityLocaleData = null!;
    [Authored] private Label _abilityName = null!;
    [Authored] private Label _abilityDescription = null!;
    [Authored] private Label _usageInfo = null!;
    [Authored] private UiGroup _usageCanvasGroup = null!;

    /// <summary>The key that does each ability, named as the ability is; the chosen one's is shown by its words.</summary>
    [Authored] private SceneObject[] _usageKeys = [];

    private AbilityInfoButton[] _abilitiesButtons = [];
    private PlayerAbilityController? _playerAbilityController;

    public void UpdateAbilityButtons()
    {
        if (_playerAbilityController is not { } abilities)
            return;

        foreach (var button in _abilitiesButtons)
        {
            var name = button.TargetAbility.AbilityName;
            button.UpdateButton(abilities.IsAbilityUnlocked(name), abilities.HasAbilityDiscovered(name));
        }
    }

    public void UpdateAttributeInfo(PlayerUnlockableAbility ability)
    {
        if (_playerAbilityController is null)
            return;

        var isUnlocked = _playerAbilityController.IsAbilityUnlocked(ability.AbilityName);
        // A locked ability keeps its name and description back: the general keys take their place,
        // looked up in the same table.
        _abilityName.Localize(_abilityLocaleData, isUnlocked ? ability.AbilityName : lockedAbilityKey);
        _abilityDescription.Localize(_abilityLocaleData, isUnlocked ? ability.DescriptionId : loackedAbilityDescrKey);
        // Written for a locked ability too, but the group set on the next line is active only for
        // an unlocked one.
        _usageInfo.Localize(_abilityLocaleData, ability.UsageId);
        UIUtility.SetCanvasGroupActive(_usageCanvasGroup, isUnlocked);
        // The link is the scene object's name, which must equal AbilityName exactly. Renaming
        // either one alone leaves that ability with no key shown.
        foreach (var key in _usageKeys)
            key.SetActive(key.Name == ability.AbilityName);
    }

    /// <summary>
    /// Takes the marks off the slots without telling the controller, so an ability still
    /// undiscovered is marked again by UpdateAbilityButtons.
    /// </summary>
    public void OnStateIsInvisible() =>
        Array.ForEach(_abilitiesButtons, static button => button.SetDiscoverWarningActive(false));

    /// <summary>
    /// Until this has run there are no slots and no controller, so calls to the public methods
    /// change nothing.
    /// </summary>
    protected override void OnCreate()
    {
        _abilitiesButtons = GetComponentsInChildren<AbilityInfoButton>();
        _playerAbilityController = PlayerLookup.Get<PlayerAbilityController>();
    }
}
