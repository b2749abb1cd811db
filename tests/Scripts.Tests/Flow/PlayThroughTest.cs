/*
 * Builds the rooms, music and gameplay template that the flow tests share, and offers the steps to
 * play through them. A test calls Begin first, then moves with WalkTo, TravelTo or ChangeScene and
 * saves with Rest. These raise events and let the game run until the old scene is gone, so a test
 * can check the result straight after the call.
 */
using Orvex.Save;

namespace Scripts.Tests.Flow;

/// <summary>
/// A small world of real rooms with all the services: Crypt_1 to Crypt_3 in a row, each with urns, and Moor_1. A bare
/// tagged object takes the player's place, and the test raises the events that the player would.
/// </summary>
public abstract class PlayThroughTest : EngineTest
{
    private const int RoomHeight = 20;
    private const int RoomWidth = 27;

    protected PlayThroughTest()
    {
        AddContent("templates/Walker.yaml", "tag: Player");
        AddContent("templates/startup/Gameplay.yaml", """
            base: startup/Scene
            GameplayServiceInitializer: {}
            PlayerInstantiater: { playerObject: Walker }
            AudioPauseControllerBinder: {}
            """);
        AddContent("data/MusicDatabase.yaml", """
            MusicDatabase:
              musicProperty: audio/Music
              volumeController: audio/Volumes
              bossFightMusic: music/Boss
              trapRoomMusic: music/Trap
              locationTracks:
                - { locationData: Crypt, musicTracks: [music/Catacombs] }
                - { locationData: Moor, crossfadeTracks: true, musicTracks: [music/Cemetery, music/Tower] }
            """);
        AddLocation("Crypt", rooms: 3);
        AddLocation("Moor", rooms: 1);
    }

    protected static GameplayManager Gameplay => ServiceLocator.GetService<GameplayManager>();

    protected static string ActiveScene => SceneLoader.ActiveScene.Name;

    /// <summary>
    /// Reads the file anew on each call, so it shows what is on disk and not what the game holds in
    /// memory.
    /// </summary>
    protected static SaveData Stored(int slot = 0) =>
        Serializer.LoadJsonData<SaveData>(SaveSettings.GetFileName(slot))!;

    protected static void Raise<T>(T gameEvent)
        where T : GameEvent => EventMessenger.Instance.Raise(gameEvent);

    /// <summary>The events of a kind that are raised from now on.</summary>
    protected static List<T> Heard<T>()
        where T : GameEvent
    {
        var heard = new List<T>();
        // The listener is never removed, so the list goes on growing while the test runs.
        EventMessenger.Instance.AddListener<T>(heard.Add);
        return heard;
    }

    protected void Begin(string room = "Crypt_1")
    {
        SceneLoader.Load(room);
        Step(2);
    }

    protected void WalkTo(params string[] rooms)
    {
        foreach (var room in rooms)
        {
            // Listening starts before the event is raised, so an unload that follows at once is
            // not missed. Each room gets a new list, as unloads from the walk before would end the
            // wait too early.
            var unloads = Heard<SceneUnloadCompleted>();
            Raise(new PlayerLeftTheRoomEvent(room));
            RunUntil(() => unloads.Count > 0);
        }
    }

    protected void TravelTo(string room)
    {
        // The location is the part before the underscore: "Moor_1" gives "Moor".
        ChangeScene(new LocationChangingEvent(room.Split('_')[0], room, new RoomPassageData()));
        Raise(new PlayerEnteredLocationEvent());
    }

    /// <summary>Raises the event and waits until the scene that it leads to has started.</summary>
    protected void ChangeScene<T>(T cause)
        where T : GameEvent
    {
        // Taken before the event, because afterwards ActiveScene may already be the new scene.
        var left = SceneLoader.ActiveScene;
        Raise(cause);
        RunUntil(() => !left.IsLoaded);
        Step();
    }

    protected void Rest()
    {
        Raise(new GameSavingEvent());
        Step(2);
    }

    private void AddLocation(string name, int rooms)
    {
        AddContent($"locations/{name}.yaml", $"defaultRoom: {name}_1\nground: scenery/thornwood/Ground");
        // Rows 0 to 2 and 17 to 19 are solid, which leaves 14 open rows between floor and ceiling.
        var rows = Enumerable.Range(0, RoomHeight).Select(row => new string(row is < 3 or > 16 ? '#' : '.', RoomWidth));
        for (var number = 1; number <= rooms; number++)
        {
            // Only the outer ends of the row of rooms are closed. Of three rooms, the first gets a
            // left wall, the last a right wall and the middle one neither, while a single room
            // gets both.
            var walled =
                rows.Select(row => (number == 1 ? '#' : row[0]) + row[1..^1] + (number == rooms ? '#' : row[^1]));
            // The join puts two spaces before each further row, because inserted text is not
            // indented with the literal and the YAML block would end early without them. The room
            // number goes into each urn's ID, so no two rooms share one.
            AddContent($"rooms/{name}/{name}_{number}.yaml", $$"""
                at: [{{number}}, 0]
                picture: |
                  {{string.Join("\n  ", walled)}}
                children:
                  Never: {{Urn($"never{number}", "NeverUse")}}
                  Connected: {{Urn($"connected{number}", "UseWtihinConnectedScenes")}}
                  Timed: {{Urn($"timed{number}", "UseWithinTime")}}
                  Always: {{Urn($"always{number}", "AlwaysUse")}}
                """);
        }
    }

    /// <summary>
    /// Doubled braces come out as single ones, so the result is a YAML flow mapping that fits on
    /// the line of its key.
    /// </summary>
    private static string Urn(string id, string usage) =>
        $"{{ Urn: {{}}, UniqueObjectID: {{ ID: {id} }}, "
        + $"RestorableEntity: {{ lifeCycleDataUsage: {usage}, duration: 5 }} }}";
}
