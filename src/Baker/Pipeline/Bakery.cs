/*
 * Bakes the content folder in one run. After a palette check, each pair of step and source becomes
 * an Order, which is looked up in the cache and baked only if no record is found. The Order then
 * carries its record or its fault to CollectOutputs, whose result brings the baked folder up to
 * date. A fault in one source does not stop the others, but a palette fault ends the run before
 * the baked folder is touched.
 */
using System.Collections.Concurrent;

namespace Baker.Pipeline;

/// <summary>Runs every job that the cache cannot answer, and brings the baked folder up to date.</summary>
public sealed class Bakery(BakeFolders folders, IReadOnlyList<BakeStep> steps, TextWriter progress)
{
    private readonly BakeCache _cache = new(folders.Cache);

    /// <summary>
    /// Steps are created by reflection, so a new one needs no registration, only a public
    /// constructor without parameters.
    /// </summary>
    public static IReadOnlyList<BakeStep> AllSteps() =>
    [
        .. typeof(BakeStep).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BakeStep)) && !type.IsAbstract)
            .Select(type => (BakeStep)Activator.CreateInstance(type)!),
    ];

    public BakeResult Run()
    {
        var content = ContentFolder.FromDisk(folders.Content);
        if (CheckPalette(content) is { } paletteFault)
            return new BakeResult([], 0, [paletteFault]);

        var baked = new BakedFolder(folders.Baked);
        // This must be a list: the code below writes to these Order objects, and a lazy query
        // would make fresh ones on each pass.
        var orders = steps.SelectMany(step => OrdersOf(step, content)).ToList();
        Parallel.ForEach(orders, order => order.Record = _cache.Find(order.Key, content, baked.Holds));

        var pending = orders.Where(order => order.Record is null).ToList();
        if (pending.Count > 0)
            progress.WriteLine($"Baking {pending.Count} of {orders.Count} files, keeping the results in {folders.Cache}");
        var done = 0;
        // Without buffering, a thread takes one order at a time, so none wait in a batch behind a
        // slow one.
        Parallel.ForEach(
            Partitioner.Create(pending, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            order =>
            {
                Bake(order, content);
                // The lock guards the counter as well as the writer.
                lock (progress)
                    progress.WriteLine($"Baking {++done}/{pending.Count}: {order.Source}");
            });

        // Collecting can add faults for clashing paths, so it has to come before the faults are
        // read.
        var (outputs, sources) = CollectOutputs(orders, baked);
        // Several sources can fail on the same line of a shared file; it is reported once.
        var faults = orders.Select(order => order.Fault).OfType<ContentException>().DistinctBy(fault => fault.Message);
        baked.Update(outputs, sources, _cache);
        if (pending.Count > 0)
            _cache.DropOldFiles();

        return new BakeResult([.. pending.Select(order => order.Source)], orders.Count, [.. faults]);
    }

    /// <summary>Without the palette, not even the cache can be asked.</summary>
    private static ContentException? CheckPalette(ContentFolder content)
    {
        try
        {
            Palette.Of(content);
            return null;
        }
        catch (ContentException fault)
        {
            return new SourceLine(Palette.FileName, fault.Line.Number).Error(fault.Problem);
        }
    }

    private IEnumerable<Order> OrdersOf(BakeStep step, ContentFolder content)
    {
        var version = VersionOf(step);
        // The key covers the step's version, the source's path and its own text, but no other file
        // that the job reads.
        return step.FindSources(content).Select(source =>
            new Order(step, source, ContentHash.Of([version, source, content.TextOf(source)!])));
    }

    private string VersionOf(BakeStep step)
    {
        // Sorting the paths keeps the version independent of the order in which the disk lists
        // them.
        var hashes = step.Code
            .Select(path => Path.Combine(folders.Repository, path))
            .SelectMany(path =>
                Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path])
            .Order(StringComparer.Ordinal)
            .Select(file => ContentHash.Of(File.ReadAllBytes(file)));
        return ContentHash.Of(hashes.Prepend(step.GetType().FullName!));
    }

    /// <summary>
    /// Catches everything, since an exception that escaped would end the parallel loop for the
    /// other orders. After a fault the record stays null and nothing is stored.
    /// </summary>
    private void Bake(Order order, ContentFolder content)
    {
        var job = new BakeJob(content, order.Source);
        try
        {
            order.Step.Bake(job);
        }
        catch (Exception error)
        {
            order.Fault = AsFault(error, order.Source);
            return;
        }

        order.Record = _cache.Store(order.Key, job, content);
    }

    private static ContentException AsFault(Exception error, string source) => error switch
    {
        AggregateException parallel => AsFault(parallel.InnerExceptions[0], source),
        ContentException fault => fault,
        _ => new SourceLine(source, 1).Error($"it could not be baked: {error}"),
    };

    /// <summary>
    /// Runs through the orders one by one, so when two bake to the same path the earlier in the
    /// list keeps it, whichever finished first. The later one gets a fault and does not list that
    /// path among its own.
    /// </summary>
    private static (Dictionary<string, string> Outputs, Dictionary<string, string[]> Sources) CollectOutputs(
        List<Order> orders, BakedFolder baked)
    {
        var outputs = new Dictionary<string, string>();
        var sources = new Dictionary<string, string[]>();
        foreach (var order in orders)
        {
            var made = order.Record?.OutputHashes ?? (order.Fault is null ? [] : baked.LastOutputsOf(order.Source));
            var paths = new List<string>();
            foreach (var (path, hash) in made)
            {
                if (outputs.TryAdd(path, hash))
                    paths.Add(path);
                else
                    order.Fault = new SourceLine(order.Source, 1).Error($"another file also bakes to '{path}'");
            }

            sources[order.Source] = [.. paths];
        }

        return (outputs, sources);
    }

    private sealed record Order(BakeStep Step, string Source, string Key)
    {
        public BakeRecord? Record { get; set; }

        public ContentException? Fault { get; set; }
    }
}
