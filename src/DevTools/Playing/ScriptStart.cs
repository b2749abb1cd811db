/*
 * Collects the opening lines of a script and turns them into the options that a session starts
 * with. Read is called once for each line and stores what it finds in the fields; ApplyTo then
 * copies them over the given options. Lines that touch the save share one JSON object, so their
 * order counts. SeedDataFolder stands apart and uses none of this state.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Assets;

namespace DevTools.Playing;

/// <summary>The <c>from-…</c> lines that open a script: the only way in which it may be given anything.</summary>
internal sealed class ScriptStart
{
    public static readonly string[] Usages =
    [
        "from-room ROOM [X Y]", "from-abilities all | ABILITY...", "from-save FILE | FIELD JSON", "from-data FOLDER",
        "with-content FOLDER",
    ];

    /// <summary>
    /// Maps each ability's name to itself, because OneOf picks a value from a dictionary by the
    /// word in the script.
    /// </summary>
    public static readonly Dictionary<string, string> Abilities =
        PlayerAbilityController.Abilities.ToDictionary(name => name);

    // A save with no time played would begin with the lamplighter waking up.
    public const int SecondsPlayed = 60;

    private string? _room;
    private Vector2? _place;
    private string? _data;
    private ContentFolder? _content;
    /// <summary>
    /// Stays null until a line asks for a save, and ApplyTo then passes on null instead of an empty
    /// save.
    /// </summary>
    private JsonObject? _save;

    /// <summary>
    /// Created on first use with the play time already set; a save loaded from a file takes its
    /// place whole and keeps its own play time.
    /// </summary>
    private JsonObject Save => _save ??= new JsonObject { [nameof(SaveData.TotalPlayTime)] = SecondsPlayed };

    /// <summary>
    /// A new data folder whose first slot holds a journey saved in a room, for the real game to continue in its window.
    /// </summary>
    public static string SeedDataFolder(string prefix, string location, string room)
    {
        var data = Directory.CreateTempSubdirectory(prefix).FullName;
        // The session is built and disposed of at once, for what it leaves in the folder. The
        // folder stays on disk, and removing it is up to the caller.
        new GameSession(new SessionOptions
        {
            DataDirectory = data,
            Room = room,
            StartSave = JsonSerializer.Serialize(new Dictionary<string, object>
            {
                [nameof(SaveData.TotalPlayTime)] = SecondsPlayed,
                [nameof(SaveData.LastSavedScene)] = room,
                [nameof(SaveData.LastSavedLocation)] = location,
            }),
        }).Dispose();
        return data;
    }

    /// <summary>
    /// Compares only the first word of each usage, so "from-save" matches "from-save FILE | FIELD
    /// JSON"; null matches nothing.
    /// </summary>
    public static bool IsKeyword(string? word) => Usages.Any(usage => usage.Split(' ')[0] == word);

    /// <param name="directory">Where the files that the script names are.</param>
    public void Read(Words words, string directory)
    {
        switch (words.Next("the step"))
        {
            case "from-room":
                _room = words.Next("the room");
                // Null when the line gives no X and Y, which leaves the choice of place to the
                // session.
                _place = words.AtEnd ? null : words.Place();
                break;
            case "from-abilities":
                ReadAbilities(words);
                break;
            case "from-save":
                ReadSave(words, directory);
                break;
            case "from-data":
                _data = ReadFolder(words, directory);
                break;
            default:
                // Reached by "with-content", but also by any other word, so callers need to check
                // IsKeyword first.
                _content = ContentFolder.FromDisk(ReadFolder(words, directory));
                break;
        }
    }

    /// <summary>
    /// Room, place, data and save replace those in the options even when null; only the extra
    /// content falls back to what was there.
    /// </summary>
    public SessionOptions ApplyTo(SessionOptions options) => options with
    {
        Room = _room,
        StartPlace = _place,
        StartData = _data,
        StartSave = _save?.ToJsonString(),
        ExtraContent = _content ?? options.ExtraContent,
    };

    private static string ReadFolder(Words words, string directory)
    {
        var folder = Path.Join(directory, words.Next("the folder"));
        return Directory.Exists(folder) ? folder : throw words.Line.Error($"there is no folder {folder}");
    }

    private static JsonNode? ParseJson(Words words, string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException fault)
        {
            throw words.Line.Error($"this is not JSON: {fault.Message}");
        }
    }

    private void ReadAbilities(Words words)
    {
        List<string> names = words.Skip("all") ? [.. Abilities.Keys] : [];
        while (!words.AtEnd)
            names.Add(words.OneOf("ability", Abilities));
        // Sets the whole list, so a second from-abilities line replaces the first instead of
        // adding to it.
        Save[nameof(SaveData.UnlockedAbilities)] = JsonSerializer.SerializeToNode(names);
    }

    private void ReadSave(Words words, string directory)
    {
        var name = words.Next("the file or field");
        // A single word is a file and anything after it makes the word a field. The file replaces
        // all that earlier lines put in the save, so lines that change single fields must follow
        // it.
        if (words.AtEnd)
        {
            var file = Path.Join(directory, name);
            _save = (File.Exists(file) ? ParseJson(words, File.ReadAllText(file)) as JsonObject : null)
                ?? throw words.Line.Error($"there is no save {file}");
        }
        else if (typeof(SaveData).GetField(name) is null)
        {
            // Checked against the public fields of SaveData, so that a mistyped name stops the
            // script instead of adding a field of that name to the save.
            throw words.Line.Unknown("field", name, typeof(SaveData).GetFields().Select(field => field.Name));
        }
        else
        {
            Save[name] = ParseJson(words, words.TakeRest());
        }
    }
}
