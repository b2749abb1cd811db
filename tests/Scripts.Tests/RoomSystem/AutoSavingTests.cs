/*
 * Loads a scene with a saver and a room, lets the saver start, and collects the auto-saving events
 * that follow. Load starts the listening before the scene is loaded, so that no event is missed,
 * and steps one frame; the tests then add conditions or step on and look at what was collected.
 */
namespace Scripts.Tests.RoomSystem;

/// <summary>The save that a room makes as the player enters it.</summary>
public sealed class AutoSavingTests : EngineTest
{
    private readonly List<GameAutoSavingEvent> _saves = [];

    public override void Dispose()
    {
        // The messenger is shared, so the listener must go. Another delegate for the same method
        // on the same list counts as equal, so this removes the one that was added.
        EventMessenger.Instance.RemoveListener<GameAutoSavingEvent>(_saves.Add);
        base.Dispose();
    }

    [Theory]
    [InlineData(true, true, "Glade Thornwood", 2)]
    [InlineData(true, false, "", 2)]
    [InlineData(false, true, "", 1)]
    public void A_room_saves_a_frame_after_it_starts_if_each_condition_holds_in_turn(
        bool first, bool second, string saved, int asked)
    {
        var saver = Load(withRoom: true);
        var questions = 0;
        // The counter is always above zero here, so the condition answers with its flag and only
        // counts on the side. A false first answer leaves the second unasked, hence one question
        // in the last case.
        saver.AddInteractCondition(() => ++questions > 0 && first);
        saver.AddInteractCondition(() => ++questions > 0 && second);
        Step();

        Assert.Equal(saved, string.Join(' ', _saves.Select(save => $"{save.LastSavedScene} {save.LastSavedLocation}")));
        Assert.Equal(asked, questions);
    }

    [Fact]
    public void A_room_without_its_room_data_saves_with_no_place()
    {
        Load(withRoom: false);
        Step(2);
        Assert.Equal(("", ""), (Assert.Single(_saves).LastSavedScene, _saves[0].LastSavedLocation));
    }

    // The saver comes before the room, which it must find all the same. Its conditions come after its start, as
    // those of others do.
    private AutoSavingOnRoomEnter Load(bool withRoom)
    {
        EventMessenger.Instance.AddListener<GameAutoSavingEvent>(_saves.Add);
        var saver = SceneObject.CreateDormant("Saver");
        saver.AddComponent<AutoSavingOnRoomEnter>();
        var room = SceneObject.CreateDormant("Room");
        // The tag is set even when the Room component is left out.
        room.Tag = Tags.Room;
        if (withRoom)
        {
            var location = new LocationData();
            location.Init("Thornwood", "", [new RoomData("Glade", default, [], [], false)], [], []);
            room.AddComponent<Room>().With("locationData", location);
        }

        Scenes.Add("Glade", saver, room);
        SceneLoader.Load("Glade");
        Step();
        return Find.First<AutoSavingOnRoomEnter>()!;
    }
}
