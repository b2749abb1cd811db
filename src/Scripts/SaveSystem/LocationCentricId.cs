/*
 * Holds a list of ids that adding keeps free of blanks and repeats, and that renaming rewrites in
 * place without checking for either.
 */
using Engine.Storage;

/// <summary>The saved ids of one category in one location.</summary>
public sealed class LocationCentricId(string locationName)
{
    [Saved] private string l = locationName;
    [Saved] private List<string> ids = [];

    public string Location => l;

    public IReadOnlyList<string> IDs => ids;

    public int IdCount => ids.Count;

    public bool ExistId(string? id) => !string.IsNullOrEmpty(id) && ids.Contains(id);

    public void RenameIds(Func<string, string> rename)
    {
        for (var i = 0; i < ids.Count; i++)
            ids[i] = rename(ids[i]);
    }

    public void AddId(string? id)
    {
        // Adding the same id twice leaves one entry, so IdCount does not grow.
        if (!string.IsNullOrEmpty(id) && !ids.Contains(id))
            ids.Add(id);
    }
}
