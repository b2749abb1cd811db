/*
 * Builds the command line from the IDevCommand classes that discovery finds, sorted by name, and
 * returns the exit code of the one invoked.
 */
using System.CommandLine;
using DevTools;
using DevTools.Commands;
using Engine.Assets;

var root = new RootCommand("Tools for developing Gloamreach. Each puts its verdict on the last line.");
foreach (var command in Discovery.CreateAll<IDevCommand>().Select(tool => tool.Create()).OrderBy(c => c.Name))
    root.Subcommands.Add(command);

// The check command is left out because it reports these faults itself.
if (args is not ["check", ..] && ShippedContent.BakeFaults.Count is > 0 and var faults)
    Console.Error.WriteLine($"The bake went past faults in the content ({faults}), keeping what it last made of their files; ./dev check tells them.");

return root.Parse(args).Invoke();
