/*
 * Collects the type names of the pages under each scene's LocalUI, then reports each page that
 * PagesByMarker lists for a marker in the scene and that is not among them.
 */
namespace DevTools.Checking.Rules;

/// <summary>A room's LocalUI has the page of everything in the room that opens one.</summary>
internal sealed class LocalPageRule : IContentRule
{
    /// <summary>
    /// The lookup uses the marker's exact type, so a derived marker needs an entry of its own. The
    /// names must equal the page types' names letter for letter.
    /// </summary>
    private static readonly Dictionary<Type, string[]> PagesByMarker = new()
    {
        [typeof(RestingLocalUIValidator)] =
            ["GameplayUIRestingState", "GameplayUILevelUpState", "GameplayUILevelUpInfoState"],
        [typeof(NPCInteractionUIValidator)] = ["GameplayUIDialogState"],
        [typeof(CharmShopLocalUIValidator)] = ["GameplayUISkillItemShoppingState"],
        [typeof(MagicalHerbsShopLocalUIValidator)] = ["GameplayUIMagicalHerbsShoppingState"],
        [typeof(MagicSpellShopLocalUIValidator)] = ["GameplayUIMagicSpellShoppingState"],
        [typeof(WeaponShopLocalUIValidator)] = ["GameplayUISwordShoppingState"],
    };

    public void Check(LoadedContent content)
    {
        foreach (var scene in content.Scenes)
        {
            // Only the first tagged object counts. With none, the list is empty and every page a
            // marker needs is reported.
            var pages = LoadedContent.Within<Transform>(scene.Root).Where(each => each.HasTag(Tags.LocalUI)).Take(1)
                .SelectMany(local => LoadedContent.Within<GameplayUISubState>(local.SceneObject))
                .Select(page => page.GetType().Name).ToList();
            foreach (var marker in LoadedContent.Within<LocalUIContentValidator>(scene.Root))
            {
                foreach (var page in PagesByMarker.GetValueOrDefault(marker.GetType(), []).Except(pages))
                    content.Report(marker, $"'{marker.Name}' opens {page}; add it to the LocalUI of {scene.Name}");
            }
        }
    }
}
