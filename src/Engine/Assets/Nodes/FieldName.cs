/*
 * Compares and shortens field names by dropping leading underscores and disregarding the case of
 * the first letter.
 */
namespace Engine.Assets;

/// <summary>Content may write the fields <c>_speed</c> and <c>Speed</c> as <c>speed</c>.</summary>
internal static class FieldName
{
    public static bool Same(string first, string second)
    {
        var a = first.AsSpan().TrimStart('_');
        var b = second.AsSpan().TrimStart('_');
        // Case may differ in the first letter alone: 'Speed' matches '_speed', but 'moveSpeed'
        // does not match 'movespeed'.
        return a.Equals(b, StringComparison.OrdinalIgnoreCase) && (a.IsEmpty || a[1..].SequenceEqual(b[1..]));
    }

    public static string Plain(string name)
    {
        var bare = name.TrimStart('_');
        return bare.Length == 0 ? name : char.ToLowerInvariant(bare[0]) + bare[1..];
    }
}
