/*
 * Compares what a scene's objects can open with the pages its LocalUI holds. Check gathers the
 * components once, finds the LocalUI among them, and asks PagesOpenedBy what each component needs.
 * Pages are matched by type, and a missing one is reported on the placed object that would open
 * it.
 */
namespace DevTools.Checking.Rules;

/// <summary>
/// A room has the pages that its objects can open. Without one the HUD fades out, and nothing takes its place.
/// </summary>
internal sealed class LocalPagesRule : IContentRule
{
    private static readonly Type[] RestPages =
        [typeof(GameplayUIRestingState), typeof(GameplayUILevelUpState), typeof(GameplayUILevelUpInfoState)];

    /// <summary>The spell that is bought there may be the player's first.</summary>
    private static readonly Type[] SpellShopPages =
        [typeof(GameplayUIMagicSpellShoppingState), typeof(GameplayUIMilestoneState)];

    public void Check(LoadedContent content)
    {
        foreach (var scene in content.Scenes)
        {
            var components = LoadedContent.Within<Component>(scene.Root).ToList();
            // Find gives the first component whose object has the tag, or null. Without a LocalUI
            // the page list is empty, so each page that is needed counts as missing.
            var local = components.Find(component => component.HasTag(Tags.LocalUI))?.SceneObject;
            var pages = local is null ? [] : LoadedContent.Within<GameplayUISubState>(local).ToList();
            foreach (var opener in components)
            {
                // A page derived from the needed type satisfies it as well.
                foreach (var missing in PagesOpenedBy(opener).Where(type => !pages.Exists(type.IsInstanceOfType)))
                {
                    var placed = LoadedContent.Placed(scene.Root, opener.SceneObject);
                    content.Report(
                        placed,
                        $"{scene.Name} has no {missing.Name} for '{placed.Name}' to open; "
                        + "add that page to the children of $LocalUI");
                }
            }
        }
    }

    /// <summary>
    /// The guard covers both AbilityAltar and AbilityUnlocker; one that teaches no milestone falls
    /// through to the empty list and needs no page.
    /// </summary>
    private static Type[] PagesOpenedBy(Component component) => component switch
    {
        RestingLocalUIValidator => RestPages,
        NPCInteractionUIValidator or BossUIValidator => [typeof(GameplayUIDialogState)],
        CharmShopLocalUIValidator => [typeof(GameplayUISkillItemShoppingState)],
        MagicSpellShopLocalUIValidator => SpellShopPages,
        MagicalHerbsShopLocalUIValidator => [typeof(GameplayUIMagicalHerbsShoppingState)],
        WeaponShopLocalUIValidator => [typeof(GameplayUISwordShoppingState)],
        BossFightWarning => [typeof(GameplayUIMilestoneState)],
        AbilityAltar or AbilityUnlocker when TeachesAMilestone(component) => [typeof(GameplayUIMilestoneState)],
        _ => [],
    };

    /// <summary>
    /// A teacher with no _targetAbility hands a null name to IsMilestone.
    /// </summary>
    private static bool TeachesAMilestone(Component teacher) => GameplayUIState.IsMilestone(
        LoadedContent.Authored<PlayerUnlockableAbility?>(teacher, "_targetAbility")?.AbilityName);
}
