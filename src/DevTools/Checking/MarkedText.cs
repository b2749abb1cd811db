using System.Collections;
using System.Reflection;

namespace DevTools.Checking;

/// <summary>An authored string whose member carries a mark, such as <see cref="SceneNameAttribute"/>.</summary>
/// <param name="Subject">The component or asset that it is written in.</param>
/// <param name="Field">The subject's field that holds it, perhaps deep inside lists and records.</param>
/// <param name="Holder">The subject, or the record inside it, that declares the marked member.</param>
internal sealed record MarkedText<TMark>(string Text, TMark Mark, EngineObject Subject, string Field, object Holder)
    where TMark : Attribute
{
    /// <summary>All in the content that are not empty.</summary>
    public static IEnumerable<MarkedText<TMark>> In(LoadedContent content) =>
        from subject in content.All<EngineObject>()
        from member in AuthoredMember.Of(subject.GetType())
        from found in Search(subject, member, member.GetValue(subject))
        select new MarkedText<TMark>(found.Text, found.Mark, subject, member.Name, found.Holder);

    private static IEnumerable<(string Text, TMark Mark, object Holder)> Search(
        object holder, AuthoredMember member, object? value) => value switch
        {
            string text =>
                text != "" && member.Member.GetCustomAttribute<TMark>() is { } mark ? [(text, mark, holder)] : [],
            null or EngineObject => [],
            IDictionary map => Search(holder, member, map.Values),
            IEnumerable items => items.Cast<object?>().SelectMany(item => Search(holder, member, item)),
            _ => AuthoredMember.Of(value.GetType()).SelectMany(inner => Search(value, inner, inner.GetValue(value))),
        };
}
