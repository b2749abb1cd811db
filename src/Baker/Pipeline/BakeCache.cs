using System.Text.Json;

namespace Baker.Pipeline;

/// <summary>
/// Finished jobs and their outputs, filed by hash in a folder that all checkouts of one user share. Nothing in it is
/// ever edited, only added or dropped, which is what lets builds share it without a lock.
/// </summary>
internal sealed class BakeCache(string root)
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);

    /// <param name="isInPlace">Tells the outputs that need not be fetched, which saves reading them.</param>
    public BakeRecord? Find(string jobKey, ContentFolder content, Func<KeyValuePair<string, string>, bool> isInPlace)
    {
        var folder = JobFolder(jobKey);
        if (!Directory.Exists(folder))
            return null;

        return Directory.EnumerateFiles(folder, "*.json").Select(ReadRecord).FirstOrDefault(record =>
            record is not null
            && BakeRecord.Hash(record.Inputs, content) == record.InputsHash
            && record.OutputHashes.All(output => isInPlace(output) || IsIntact(output.Value)));
    }

    public BakeRecord Store(string jobKey, BakeJob job, ContentFolder content)
    {
        var hashes = new Dictionary<string, string>();
        foreach (var (path, bytes) in job.Outputs)
        {
            hashes[path] = ContentHash.Of(bytes);
            AtomicFile.Write(OutputPath(hashes[path]), bytes);
        }

        var inputs = job.Inputs;
        var record = new BakeRecord(inputs, BakeRecord.Hash(inputs, content), hashes);
        var file = Path.Combine(JobFolder(jobKey), record.InputsHash + ".json");
        AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(record));
        return record;
    }

    public byte[] ReadOutput(string hash) => File.ReadAllBytes(OutputPath(hash));

    /// <summary>Keeps the cache from growing for ever. What is still needed is simply baked again.</summary>
    public void DropOldFiles()
    {
        var oldest = DateTime.UtcNow - KeptFor;
        foreach (var folder in (string[])[JobFolder(""), OutputPath("")])
        {
            if (!Directory.Exists(folder))
                continue;

            foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories))
            {
                if (file.Exists && file.LastWriteTimeUtc < oldest)
                    file.Delete();
            }
        }
    }

    private static BakeRecord? ReadRecord(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<BakeRecord>(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            // A damaged or just-dropped record only costs a bake.
            return null;
        }
    }

    private bool IsIntact(string hash) => File.Exists(OutputPath(hash)) && ContentHash.Of(ReadOutput(hash)) == hash;

    private string JobFolder(string jobKey) => Path.Combine(root, "jobs", jobKey);

    private string OutputPath(string hash) => Path.Combine(root, "outputs", hash);
}
