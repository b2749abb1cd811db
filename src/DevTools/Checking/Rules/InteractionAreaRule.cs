namespace DevTools.Checking.Rules;

/// <summary>What can be used only once lets the player go afterwards, and does not offer itself again.</summary>
internal sealed class InteractionAreaRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var area in content.All<InteractionArea>())
        {
            if (area.SceneObject.Components.ToArray().FirstOrDefault(IsUsedOnce)?.GetType().Name is not { } owner)
                continue;

            if (!area.UseAutoExiting)
                content.Report(area, $"a {owner} never ends its interaction; set useAutoExiting");
            if (LoadedContent.Authored<InteractionArea.AreaInteractable>(area, "areaInteractable")
                == InteractionArea.AreaInteractable.Always)
                content.Report(area, $"with Always a spent {owner} offers itself again; use OnlyOnEntering");
        }
    }

    private static bool IsUsedOnce(Component owner) => owner is AbilityAltar or MemoryPoint or FixableLever;
}
