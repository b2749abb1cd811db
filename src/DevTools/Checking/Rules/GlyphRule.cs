using Engine.Assets;
using Engine.Text;
using Engine.UI;

namespace DevTools.Checking.Rules;

/// <summary>Every character of the labels, world texts and text tables is in the fonts.</summary>
internal sealed class GlyphRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var label in content.All<Label>())
            Report(label.Style.Font, label.Text, problem => content.Report(label, problem, "_text"));
        foreach (var text in content.All<WorldText>())
            Report(text.Style.Font, text.Text, problem => content.Report(text, problem, nameof(WorldText.Text)));

        // All cuts hold the same characters, so any of them can stand for the one that will show a table's row.
        var library = content.Library;
        if (library.Names<Font>().Select(library.Load<Font>).FirstOrDefault() is not { } font)
            return;

        foreach (var table in library.Names<TextAsset>().Select(library.Load<TextAsset>))
        {
            foreach (var (index, row) in table.Text.Split('\n').Index())
                Report(font, row, problem => content.Report(new SourceLine(table.FileName, index + 1), problem));
        }
    }

    private static void Report(Font font, string text, Action<string> report)
    {
        foreach (var character in font.FindMissing(text))
            report($"the fonts have no '{character}' (U+{(int)character:X4}); reword, or add it to fonts.yaml");
    }
}
