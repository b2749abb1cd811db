/*
 * Draws a named piece of content into a PNG file. Read lays the parsed options over the defaults
 * of ShotSettings, and Shoot stages a Studio with the outcome, captures the picture and saves it.
 * Staging has to come before the capture. Shoot prints its own verdict and gives the exit code,
 * without GameRuns.Report.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Desktop;
using DevTools.Shots;
using Engine.Assets;

namespace DevTools.Commands;

/// <summary><c>./dev shot</c>: a PNG of a piece of content, through the real renderer.</summary>
internal sealed class ShotCommand : IDevCommand
{
    private readonly Argument<string> _name = new("name")
    {
        Description = "A scene, a template, a page's class, or the start of some sprites' names for a contact sheet. "
            + "Where that is ambiguous, put scene:, template: or sprites: before it.",
    };

    private readonly Option<string> _out = new("--out") { Description = "The PNG file to write.", Required = true };
    private readonly Option<bool> _gizmos = new("--gizmos") { Description = "Draw the authoring aids." };
    private readonly Option<bool> _whole = new("--whole") { Description = "Fit the whole scene into the picture." };
    private readonly Option<float?> _height = new("--height") { Description = "How many units the view is high." };
    /// <summary>
    /// Nullable, so that Read can tell an option left out from one given and keep the default; a
    /// plain int would come out as 0.
    /// </summary>
    private readonly Option<int?> _frames = new("--frames") { Description = "Frames to run first, 60 a second (30)." };
    private readonly Option<string?> _language = new("--language") { Description = "en or tr." };
    /// <summary>
    /// Not nullable: when left out, it comes out as the enum's member of value 0.
    /// </summary>
    private readonly Option<ShotDevice> _device = new("--device") { Description = "What prompts are for (keys)." };
    private readonly Option<string?> _data = new("--data") { Description = "A folder of saves to start with." };
    private readonly Option<string?> _cloud = new("--cloud") { Description = "A cloud folder, signed in to." };

    private readonly Option<string?> _content = new("--with-content")
    {
        Description = "A folder to lay over the content, such as tests/content.",
    };

    private readonly Option<Vector2?> _size = GameRuns.SizeOption();

    /// <summary>
    /// '3,-1.5' gives (3, -1.5). IsFinite is there because float.TryParse also accepts NaN and
    /// infinity.
    /// </summary>
    private readonly Option<Vector2?> _at = new("--at")
    {
        Description = "X,Y: where to put the camera.",
        CustomParser = result => GameRuns.ParsePair(result, ',', float.IsFinite),
    };

    /// <summary>
    /// The '#' is trimmed and put back, so 'ff8800' and '#ff8800' reach TryParse alike.
    /// </summary>
    private readonly Option<Color?> _background = new("--background")
    {
        Description = "The colour behind everything, as rrggbb.",
        CustomParser = result =>
            Color.TryParse("#" + result.Tokens[0].Value.TrimStart('#'), out var color) ? color : GameRuns.Refuse<Color>(result),
    };

    public Command Create()
    {
        var command = new Command("shot", "Draws a scene, a template or a contact sheet into a PNG file.")
        {
            _name, _out, _gizmos, _size, _at, _height, _whole, _frames, _language, _device, _data, _cloud,
            _content,
            _background,
        };
        command.SetAction(parsed => Shoot(Read(parsed), parsed.GetRequiredValue(_out)));
        return command;
    }

    private static int Shoot(ShotSettings settings, string path)
    {
        try
        {
            // Created inside the try, so that a fault in its constructor is caught too. It is
            // disposed before the catch block prints.
            using var studio = new Studio(settings);
            studio.Stage();
            studio.Capture.CaptureGame().SavePng(path);
            // Printed only once the file is saved, so a failed write cannot be announced as 'ok'.
            Console.WriteLine($"ok {path} draw_calls={studio.Capture.DrawCalls}");
            return 0;
        }
        catch (Exception fault) when (fault is ContentException or StartupException or IOException
            or UnauthorizedAccessException or ComponentFaultException)
        {
            // The cause goes first, in full, to leave the last line to the verdict. Unlike in
            // GameRuns.Report, an inner ContentException is printed as well.
            if (fault.InnerException is { } cause)
                Console.WriteLine(cause);
            Console.WriteLine($"failed: {fault.Message}");
            return 1;
        }
    }

    private ShotSettings Read(ParseResult parsed)
    {
        // Made from the name alone, so the default values stay in ShotSettings. Only size, frames
        // and language fall back to them; the other options are assigned as parsed, so one left
        // out sets null, false or the enum's zero value whatever the default was.
        var defaults = new ShotSettings(parsed.GetRequiredValue(_name));
        return defaults with
        {
            Size = GameRuns.ScreenSize(parsed.GetValue(_size)) ?? defaults.Size,
            Frames = parsed.GetValue(_frames) ?? defaults.Frames,
            Language = parsed.GetValue(_language) ?? defaults.Language,
            Device = parsed.GetValue(_device),
            Data = parsed.GetValue(_data),
            Cloud = parsed.GetValue(_cloud),
            ExtraContent = parsed.GetValue(_content),
            Gizmos = parsed.GetValue(_gizmos),
            At = parsed.GetValue(_at),
            Height = parsed.GetValue(_height),
            Whole = parsed.GetValue(_whole),
            Background = parsed.GetValue(_background),
        };
    }
}
