using System.IO.Hashing;
using System.Text;

namespace Baker.Pipeline;

/// <summary>The hash by which the cache knows inputs and outputs.</summary>
internal static class ContentHash
{
    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(XxHash128.Hash(bytes));

    public static string Of(IEnumerable<string> lines) => Of(Encoding.UTF8.GetBytes(string.Join('\n', lines)));
}
