/*
 * Gathers the text marked with SceneNameAttribute across the content and reports each name the
 * library has no scene for, against the field holding it.
 */
using Engine.Assets;

namespace DevTools.Checking.Rules;

/// <summary>Every authored scene name names a scene.</summary>
internal sealed class SceneNameRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        var library = content.Library;
        foreach (var name in MarkedText<SceneNameAttribute>.In(content).Where(name => !library.HasScene(name.Text)))
            content.Report(name.Subject, Spelling.DescribeUnknown("scene", name.Text, library.SceneNames), name.Field);
    }
}
