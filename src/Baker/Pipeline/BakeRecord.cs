namespace Baker.Pipeline;

/// <summary>What one run of a job read and wrote. It stands for as long as its inputs hash the same.</summary>
internal sealed record BakeRecord(BakeInput[] Inputs, string InputsHash, Dictionary<string, string> OutputHashes)
{
    public static string Hash(BakeInput[] inputs, ContentFolder content) =>
        ContentHash.Of(inputs.Select(input => $"{input} {input.HashIn(content)}"));
}
