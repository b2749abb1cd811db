namespace Baker.Pipeline;

/// <summary>
/// Turns one kind of content file into baked files. Every subclass in this assembly is found and run; its jobs run in
/// parallel, so a step keeps no state between them.
/// </summary>
public abstract class BakeStep
{
    /// <summary>
    /// The folders or files, from the repository's root, whose code decides what this step writes. Their hash is the
    /// step's version, so nobody has to remember to raise a number.
    /// </summary>
    public abstract IReadOnlyList<string> Code { get; }

    /// <summary>The content files that each start a job, as paths inside the content folder.</summary>
    public abstract IEnumerable<string> FindSources(ContentFolder content);

    /// <summary>Bakes one source. All reading and writing goes through the job, or the cache cannot see it.</summary>
    public abstract void Bake(BakeJob job);
}
