using Engine.Animation;

namespace DevTools.Checking.Rules;

/// <summary>Whatever a clip keys or calls is there on each object that plays it.</summary>
internal sealed class ClipTargetRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var player in content.All<ClipPlayer>())
        {
            foreach (var fault in player.FindLooseEnds(content.Library.Origins.Of(player)))
                content.Report(fault.Line, fault.Problem);
        }
    }
}
