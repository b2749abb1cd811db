using static InteractionArea;

namespace DevTools.Checking.Rules;

/// <summary>What can be used only once lets the player go by itself, and does not offer itself again.</summary>
internal sealed class ShrineRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var shrine in content.All<AbilityAltar>().Concat<Component>(content.All<MemoryPoint>()))
        {
            if (shrine.GetComponent<InteractionArea>() is not { UseAutoExiting: true } area)
                content.Report(shrine, "its area needs 'useAutoExiting', or it never lets the player go");
            else if (LoadedContent.Authored<AreaInteractable>(area, "areaInteractable") == AreaInteractable.Always)
                content.Report(area, "an area set to 'Always' skips its conditions, so this could be used twice");
        }
    }
}
