namespace Engine.Assets;

/// <summary>Finds the name that an author probably meant.</summary>
public static class Spelling
{
    public static string DescribeUnknown(string kind, string name, IEnumerable<string> validNames) =>
        Nearest(name, validNames) is { } nearest
            ? $"unknown {kind} '{name}'; did you mean '{nearest}'?"
            : $"unknown {kind} '{name}'; there is none to choose from here";

    /// <summary>The closest candidate. One that only sits in another folder beats any misspelling.</summary>
    public static string? Nearest(string name, IEnumerable<string> candidates) => candidates
        .OrderBy(candidate => !LastSegment(candidate).Equals(LastSegment(name), StringComparison.OrdinalIgnoreCase))
        .ThenBy(candidate => EditDistance(name, candidate))
        .ThenBy(candidate => candidate, StringComparer.Ordinal)
        .FirstOrDefault();

    /// <summary>
    /// Whether a name is another with one letter wrong or two swapped. Short names, and those told apart by their last
    /// character as in "Slot2" or "WingL", are taken to be meant.
    /// </summary>
    public static bool IsSlipOf(string name, string other)
    {
        const int ShortestTelling = 4;
        if (other.Length < ShortestTelling || name.Length == 0 || !char.IsLower(name[^1]) || !char.IsLower(other[^1]))
            return false;

        var distance = EditDistance(name, other);
        return distance <= 1 || (distance == 2 && name.Order().SequenceEqual(other.Order()));
    }

    private static ReadOnlySpan<char> LastSegment(string name) => name.AsSpan(name.LastIndexOf('/') + 1);

    /// <remarks>Every named child of a room's objects is held against its inherited siblings, so this allocates nothing.</remarks>
    private static int EditDistance(string from, string to)
    {
        const int LongestOnTheStack = 256;
        var row = to.Length < LongestOnTheStack ? stackalloc int[to.Length + 1] : new int[to.Length + 1];
        for (var i = 0; i < row.Length; i++)
            row[i] = i;
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var same = char.ToUpperInvariant(letter) == char.ToUpperInvariant(to[i - 1]);
                var best = Math.Min(diagonal + (same ? 0 : 1), Math.Min(row[i], row[i - 1]) + 1);
                (diagonal, row[i]) = (row[i], best);
            }
        }

        return row[^1];
    }
}
