using System.Diagnostics;
using System.Globalization;
using Baker.Pipeline;

// With --keep-going a fault in the content leaves its sources' last outputs in place and is only listed, for the
// content check to tell with all the others; the build goes on.
const string KeepGoing = "--keep-going";
var keepsGoing = args is [_, KeepGoing];
if (args.Length != (keepsGoing ? 2 : 1) || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine($"Usage: Baker REPOSITORY [{KeepGoing}]. Bakes its content folder into artifacts/baked.");
    return 1;
}

var repository = args[0];

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var clock = Stopwatch.StartNew();
var folders = BakeFolders.For(Path.GetFullPath(repository));
var result = new Bakery(folders, Bakery.AllSteps(), Console.Out).Run();

string[] faults = [.. result.FaultLines];
Directory.CreateDirectory(Path.GetDirectoryName(folders.Faults)!);
File.WriteAllLines(folders.Faults, faults);
foreach (var fault in faults)
    (keepsGoing ? Console.Out : Console.Error).WriteLine($"content/{fault}");

Console.WriteLine($"Baked {result.Baked.Count} of {result.SourceCount} files in {clock.Elapsed.TotalSeconds:0.0} s.");
return faults.Length == 0 || keepsGoing ? 0 : 1;
