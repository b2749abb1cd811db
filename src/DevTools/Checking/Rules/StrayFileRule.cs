/*
 * Compares the extension of each authored file with the one its top folder calls for, and reports
 * a mismatch at the file's first line.
 */
namespace DevTools.Checking.Rules;

/// <summary>A file with the wrong extension would never be loaded, and nobody would be told.</summary>
internal sealed class StrayFileRule : IContentRule
{
    private static readonly Dictionary<string, string> Extensions = new()
    {
        ["templates"] = ".yaml",
        ["scenes"] = ".yaml",
        ["data"] = ".yaml",
        ["text"] = ".csv",
    };

    public void Check(LoadedContent content)
    {
        foreach (var (path, file) in content.Library.Authored.Files)
        {
            var isHidden = Path.GetFileName(path).StartsWith('.');
            // A folder without an entry gives null and is let be; 'text/menu.yaml' gives '.csv'
            // and is reported.
            var wanted = Extensions.GetValueOrDefault(path.Split('/')[0]);
            if (!isHidden && wanted != null && Path.GetExtension(path) != wanted)
                content.Report(file.FirstLine, $"only {wanted} files are loaded from this folder; rename or move it");
        }
    }
}
