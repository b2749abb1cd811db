using System.Diagnostics;
using System.Globalization;
using Baker.Pipeline;

if (args is not [var repository] || !Directory.Exists(repository))
{
    Console.Error.WriteLine("Usage: Baker REPOSITORY. Bakes its content folder into artifacts/baked.");
    return 1;
}

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var clock = Stopwatch.StartNew();
var folders = BakeFolders.For(Path.GetFullPath(repository));
var result = new Bakery(folders, Bakery.AllSteps(), Console.Out).Run();

foreach (var fault in result.Faults)
    Console.Error.WriteLine($"{Path.Combine(folders.Content, fault.Line.File)}:{fault.Line.Number}: {fault.Problem}");

Console.WriteLine($"Baked {result.Baked.Count} of {result.SourceCount} files in {clock.Elapsed.TotalSeconds:0.0} s.");
return result.Faults.Count == 0 ? 0 : 1;
