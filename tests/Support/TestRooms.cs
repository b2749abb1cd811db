namespace Support;

/// <summary>Room files for tests. They lie in a location of their own, with bare ground and no backdrop.</summary>
public static class TestRooms
{
    public const string Location = "Proving";

    /// <summary>The files to lay over the content for some rooms. The first is the location's default room.</summary>
    public static IEnumerable<(string Path, string Text)> Files(params (string Name, string Yaml)[] rooms) =>
    [
        ($"locations/{Location}.yaml", $"{{ defaultRoom: {rooms[0].Name}, ground: scenery/thornwood/Ground }}"),
        .. rooms.Select(room => ($"rooms/{Location}/{room.Name}.yaml", room.Yaml)),
    ];

    /// <summary>A room file in one line: its first lines, and the rows of its picture from the top.</summary>
    public static string Draw(string head, params string[] rows) =>
        $"{head}\npicture: |\n{string.Concat(rows.Select(row => $"  {row}\n"))}";
}
