/*
 * Keeps a fixed pool of lines for one category and pairs them with the charms the player owns.
 * Constructor builds every line inactive and hides the list; UpdateSkillItemButtons then gives the
 * first lines their charms and switches them on. SetContainerActive shows or hides the whole list,
 * fading its content in through a second group on the content root. Line order follows charm
 * order, so an index stands for the same line wherever it is used.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The scrolling list of the player's charms of one category that have levels to gain.</summary>
[Requires(typeof(UiGroup))]
public sealed class UpgradableSkillItemSlotContainer : Behaviour, IUIStateInvisibleHandler
{
    private const float ContainerFadeInDuration = 0.5f;
    private const float ContainerFadingDelay = 0.1f;

    /// <summary>
    /// One buffer that GatherCharms clears and refills, so a list it returned earlier changes with
    /// the next call and must not be kept.
    /// </summary>
    private readonly List<PlayerSkillItem> _tempItems = [];

    [Authored] private UiRect _buttonsContentRoot = null!;
    [Authored] private Template _listButton = null!;
    [Authored] private SkillItemCategory _currentCategory;
    [Authored] private PlayerSkillItemContainer _skillItemContainer = null!;

    private PlayerSkillItemController _playerSkillItemController = null!;
    private SkillItemShopUtilities _shopUtilities = null!;
    private UiGroup _buttonContentCG = null!;
    private int? _contentRootFadeTweenId;

    public List<UpgradableSkillItemSlotButton> SlotButtons { get; } = [];

    public void Constructor(PlayerSkillItemController playerSkillItemController, SkillItemShopUtilities shopUtilities)
    {
        (_playerSkillItemController, _shopUtilities) = (playerSkillItemController, shopUtilities);
        _buttonContentCG = _buttonsContentRoot.SceneObject.GetOrAddComponent<UiGroup>();
        // One line more than the category has charms with levels: of 6 charms, 2 with a single
        // level, 4 count and 5 lines are made. No lines are added later.
        var poolSize = _skillItemContainer.GetItemsByCategory(_currentCategory).Count(HasLevels) + 1;
        for (var i = 0; i < poolSize; i++)
            SlotButtons.Add(CreateButton());

        UIUtility.SetNavigationInOrder(SlotButtons.ConvertAll(static line => line.RequireComponent<Selectable>()), 1);
        SetContainerActive(false);
    }

    public void SetContainerActive(bool value)
    {
        UIUtility.SetCanvasGroupActive(GetComponent<UiGroup>(), value);
        SetScrollingActive(value);
        // Stops a fade still waiting or running, which could otherwise raise the alpha of a list
        // that has just been hidden.
        Tweener.StopIfExists(_contentRootFadeTweenId);
        if (!value)
        {
            // Set to zero at once, so the next showing fades in from nothing.
            _buttonContentCG.Alpha = 0f;
            return;
        }

        // The content is fully visible 0.6 s after the call: 0.1 s of delay, then 0.5 s of fading.
        // The id is kept so the next call can stop it.
        _contentRootFadeTweenId = _buttonContentCG.LTAlphaTo(1f, ContainerFadeInDuration)
            .SetDelay(ContainerFadingDelay)
            .InRealTime()
            .TargetObjectID;
    }

    public void UpdateSkillItemButtons()
    {
        SetScrollingActive(true);
        // Zip ends with the shorter side, so spare lines stay inactive and without a charm.
        foreach (var (line, charm) in SlotButtons.Zip(GatherCharms()))
        {
            line.SceneObject.SetActive(true);
            line.UpdateButton(charm);
        }
    }

    public UpgradableSkillItemSlotButton? GetInitialFocusButton() => GetShownButton(0);

    /// <summary>
    /// Gives null both past the pool and for a spare line: with 5 lines and 3 charms, index 2 gives
    /// a line, while 3 and 7 give null.
    /// </summary>
    public UpgradableSkillItemSlotButton? GetShownButton(int index) =>
        SlotButtons.ElementAtOrDefault(index) is { TargetSkillItem: not null } line ? line : null;

    /// <summary>
    /// Spare lines pass null here, so this asks about each line of the pool, not only the shown
    /// ones.
    /// </summary>
    public bool IsAnySkillItemUpgradable() =>
        SlotButtons.Exists(line => _shopUtilities.IsNextLevelUpgradable(line.TargetSkillItem));

    /// <summary>
    /// Gathers the charms afresh instead of reading the lines, and is true when there are none.
    /// </summary>
    public bool HasAllSkillItemsFullyUpgraded() => GatherCharms().TrueForAll(_shopUtilities.HasSkillItemFullyUpgraded);

    public void OnStateIsInvisible() => SetContainerActive(false);

    /// <summary>
    /// A charm with a single level has nothing to gain and gets no line.
    /// </summary>
    private static bool HasLevels(PlayerSkillItem charm) => charm.GetTotalLevel() > 1;

    private UpgradableSkillItemSlotButton CreateButton()
    {
        var line = _listButton.Instantiate(_buttonsContentRoot.Transform).RequireComponent<UpgradableSkillItemSlotButton>();
        line.Constructor(_shopUtilities);
        line.SceneObject.SetActive(false);
        return line;
    }

    private List<PlayerSkillItem> GatherCharms()
    {
        _tempItems.Clear();
        _tempItems.AddRange(_playerSkillItemController.GetAvailableItems(_currentCategory).Where(HasLevels));
        return _tempItems;
    }

    private void SetScrollingActive(bool value)
    {
        UIUtility.SetBehaviourActive(GetComponent<ScrollView>(), value);
        UIUtility.SetBehaviourActive(GetComponentInChildren<RectMask>(), value);
    }
}
