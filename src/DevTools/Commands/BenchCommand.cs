/*
 * Builds the command that runs the discovered benchmarks one after another into a single report on
 * the console.
 */
using System.CommandLine;
using DevTools.Benchmarks;

namespace DevTools.Commands;

/// <summary>Runs one benchmark, or all of them.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var benchmarks = Discovery.CreateAll<IBenchmark>().ToList();
        var name = new Argument<string?>("name")
        {
            Description = "The benchmark to run; all of them when left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // Benchmarks may share a name, which is listed once here and runs each of them when
        // chosen. Other names are refused at parsing.
        name.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name).Distinct()]);

        var command = new Command("bench", "Measure speed; prints one 'name value' line per figure.") { name };
        command.SetAction(arguments =>
        {
            // Null when the argument is left out, which lets all benchmarks through the filter.
            var chosen = arguments.GetValue(name);
            var report = new BenchReport(Console.Out);
            foreach (var benchmark in benchmarks.Where(benchmark => chosen is null || benchmark.Name == chosen))
                benchmark.Run(report);
            return 0;
        });
        return command;
    }
}
