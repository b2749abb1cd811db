/*
 * Inspects a content folder, prints one line for each fault and then a verdict, and returns an
 * exit code to match. Choose settles which content is meant, and Run does the work on it, writing
 * to the writer it is given.
 */
using System.CommandLine;
using DevTools.Checking;
using Engine.Assets;

namespace DevTools.Commands;

/// <summary>Loads all content and applies the authoring rules.</summary>
internal sealed class CheckCommand : IDevCommand
{
    public Command Create()
    {
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "Check this folder: alone if it has a settings.yaml, otherwise laid over the game's content.",
        }.AcceptExistingOnly();
        var unused = new Option<bool>("--unused")
        {
            Description = "Also list the component and asset types that the game never uses, each with the reason.",
        };

        var command = new Command("check", "Load all content and apply the authoring rules.") { content, unused };
        command.SetAction(arguments =>
            Run(Choose(arguments.GetValue(content)), arguments.GetValue(unused), Console.Out));
        return command;
    }

    internal static int Run(ContentFolder content, bool listUnused, TextWriter output)
    {
        var check = ContentChecker.Inspect(content);
        var faults = check.Faults;
        foreach (var fault in faults)
            output.WriteLine(fault);

        var isSound = faults.Count == 0;
        // UnusedTypes needs content free of faults, since it starts the game in each scene, so
        // after a fault the option lists nothing.
        foreach (var type in listUnused && isSound ? UnusedTypes.In(content) : [])
            output.WriteLine($"unused {type.FullName}: {UnusedReason.Of(type)}");

        // Only the failed verdict carries this note.
        var waiting = check.WaitingRules == 0 ? ""
            : $" ({check.WaitingRules} rules over the whole world wait until every file loads)";
        // Has to stay the last line written, because that is where a command's verdict is looked
        // for.
        output.WriteLine(isSound ? $"ok files={content.Files.Count}" : $"failed faults={faults.Count}{waiting}");
        return isSound ? 0 : 1;
    }

    private static ContentFolder Choose(DirectoryInfo? directory)
    {
        if (directory == null)
            return ShippedContent.Authored;

        var given = ContentFolder.FromDisk(directory.FullName);
        // The settings file alone decides: without one, the folder is taken for a partial set and
        // combined with the shipped content.
        return given.Find(GameSettings.FileName) == null ? ShippedContent.Authored.With(given) : given;
    }
}
