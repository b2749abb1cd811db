using static InteractionArea;

namespace DevTools.Checking.Rules;

/// <summary>What can be used only once lets the player go by itself, and does not offer itself again.</summary>
internal sealed class InteractionAreaRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var owner in content.All<Component>().Where(IsUsedOnce))
        {
            if (owner.GetComponent<InteractionArea>() is not { UseAutoExiting: true } area)
                content.Report(owner, "its area needs 'useAutoExiting', or it never lets the player go");
            else if (LoadedContent.Authored<AreaInteractable>(area, "areaInteractable") == AreaInteractable.Always)
                content.Report(area, "an area set to 'Always' skips its conditions, so this could be used twice");
        }
    }

    private static bool IsUsedOnce(Component owner) => owner is Chest or AbilityAltar or MemoryPoint or FixableLever;
}
