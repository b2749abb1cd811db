using Engine.Animation;
using Engine.Assets;

namespace DevTools.Shots;

/// <summary>
/// A figure's contact sheet. Its name shows a few moments of each clip; its name, a slash and the beginning of some
/// clips' names shows all their frames.
/// </summary>
internal sealed class FigureSubject : IShotSubject
{
    private const int MomentsInAnOverview = 4;

    public string Kind => "figure";

    public int Priority => 5;

    public IEnumerable<string> Names(ContentLibrary content) =>
        from figure in content.Names<Figure>()
        from clip in content.Load<Figure>(figure).Clips.Keys
        from length in Enumerable.Range(0, clip.Length + 1)
        select length == 0 ? figure : $"{figure}/{clip[..length]}";

    public void Stage(ContentLibrary content, string name)
    {
        var isOverview = content.TryLoad<Figure>(name) is not null;
        var figure = content.Load<Figure>(isOverview ? name : name[..name.LastIndexOf('/')]);
        ContactSheet.Lay(
        [
            .. from clip in figure.Clips.Values
               where clip.FullName.StartsWith(name, StringComparison.Ordinal)
               let count = isOverview ? Math.Min(MomentsInAnOverview, clip.Frames.Length) : clip.Frames.Length
               from moment in Enumerable.Range(0, count)
               select clip.Frames[moment * clip.Frames.Length / count],
        ]);
    }
}
