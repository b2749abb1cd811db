/*
 * Reports an object that has no UiRect of its own but has one both above and below it; inactive
 * objects are searched too, so a hidden panel cannot conceal the gap.
 */
using Engine.UI;

namespace DevTools.Checking.Rules;

/// <summary>A container without a rectangle would collapse everything anchored inside it.</summary>
internal sealed class RectChainRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var holder in content.All<SceneObject>())
        {
            if (holder.GetComponent<UiRect>() is null
                && holder.GetComponentInParent<UiRect>(includeInactive: true) is not null
                && holder.GetComponentInChildren<UiRect>(includeInactive: true) is not null)
                content.Report(holder, $"'{holder.Name}' lies between rectangles; give it 'UiRect: {{}}'");
        }
    }
}
