namespace Baker.Pipeline;

/// <summary>Writes files so that a build running beside this one never sees half of one.</summary>
internal static class AtomicFile
{
    public const string TemporaryEnding = ".tmp";

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}{TemporaryEnding}";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
