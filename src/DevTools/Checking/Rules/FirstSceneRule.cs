/*
 * Reports a first scene that the library does not have, at the line that sets it; a setting left
 * out is null and passes.
 */
using Engine.Assets;

namespace DevTools.Checking.Rules;

/// <summary>The scene that the game opens with exists.</summary>
internal sealed class FirstSceneRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        var library = content.Library;
        var settings = library.Settings;
        if (settings.FirstScene is { } name && !library.HasScene(name))
            content.Report(settings.FirstSceneLine, Spelling.DescribeUnknown("scene", name, library.SceneNames));
    }
}
