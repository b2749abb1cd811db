/*
 * Looks a clip up among the baked sounds, decodes it and writes it as a WAV file, with
 * GameRuns.Report giving the verdict.
 */
using System.CommandLine;
using DevTools.Listening;
using Engine.Assets;
using Engine.Audio;

namespace DevTools.Commands;

/// <summary>Unpacks a baked sound into a WAV file, to be heard or looked at with other tools.</summary>
internal sealed class ListenCommand : IDevCommand
{
    public Command Create()
    {
        var name = new Argument<string>("name") { Description = "The clip, such as player/jump or music/Title." };
        var output = new Option<FileInfo>("--out") { Description = "The WAV file to write.", Required = true };
        var command = new Command("listen", "Write a baked sound as a WAV file.") { name, output };
        command.SetAction(arguments => GameRuns.Report(() =>
        {
            var clip = arguments.GetValue(name)!;
            // A missing clip is thrown as an IOException because Report catches that kind and
            // prints its message.
            var file = ShippedContent.Baked.Find($"sounds/{clip}{SoundFile.Extension}")
                ?? throw new IOException($"There is no baked sound '{clip}'; see grep ^sound content/sounds/*.");
            var path = arguments.GetValue(output)!.FullName;
            // An existing file is overwritten. A target folder that does not exist raises an
            // IOException, which Report handles too.
            File.WriteAllBytes(path, WaveWriter.Encode(SoundFile.Decode(file.ReadBytes())));
            return path;
        }));
        return command;
    }
}
