using System.CommandLine;
using DevTools;
using DevTools.Commands;

var root = new RootCommand("Tools for developing Gloamreach. Each puts its verdict on the last line.");
foreach (var command in Discovery.CreateAll<IDevCommand>().Select(tool => tool.Create()).OrderBy(c => c.Name))
    root.Subcommands.Add(command);

return root.Parse(args).Invoke();
