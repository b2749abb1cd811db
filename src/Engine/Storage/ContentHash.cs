using System.IO.Hashing;

namespace Engine.Storage;

/// <summary>Tells whether two saves hold the same bytes. It is no defence against tampering.</summary>
public static class ContentHash
{
    /// <summary>128 bits as 32 lower-case hexadecimal digits.</summary>
    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(XxHash128.Hash(bytes));
}
