/*
 * Takes the player from room to room by door, by hole and by the way to the world map, and checks
 * where each crossing ends. Start registers the drawn rooms, loads the first and runs two seconds
 * before a test acts. Rooms lie on a grid whose units are 27 wide and 20 high, so a room's place
 * in the grid decides its world coordinates.
 */
using Engine.Input;
using static Support.TestRooms;

namespace Scripts.Tests.RoomSystem;

public sealed class RoomCrossingTests : EngineTest
{
    private static Vector3 PlayerPosition => Find.WithTag(Tags.Player)!.Transform.Position;

    [Theory]
    [InlineData(2, 10.5f)]
    [InlineData(7, 2.5f)]
    public void A_door_leads_to_the_door_with_its_number_or_else_to_the_rest(int arrival, float x)
    {
        // The braces stay open here; each use adds the target room and its settings and then
        // closes them.
        const string door = "{ template: rooms/Door, with: { to: ";
        Start(
            ("Porch", Draw($"at: [0, 0]\nlegend: {{ D: {door}Attic, arrival: {arrival} }} }} }}", ".", "#.SD.#", "#")),
            ("Attic", Draw(
                $"at: [4, 2]\nlegend: {{ 1: {door}Porch, number: 1 }} }}, 2: {door}Porch, number: 2 }} }} }}",
                ".", "#.S..1....2.#", "#")));

        Find.First<LocalPassage>()!.RequireComponent<InteractionArea>().PerformInteraction(Find.First<Player>()!);
        // The old room's unloading marks the crossing as far enough along; the second after it
        // lets the player come to rest in the idle state.
        RunUntil(() => !SceneLoader.GetScene("Porch").IsLoaded);
        Run(1f);

        // The Attic begins at x 108. Door 2 is drawn in column 10, so its middle is at 10.5. No
        // door has number 7, so that case ends at S in column 2, at 2.5.
        Assert.Equal(4 * 27 + x, PlayerPosition.X, 0.05f);
        Assert.Equal(2 * 20 + 2f, PlayerPosition.Y, 0.05f);
        Assert.IsType<PlayerIdleState>(Find.First<Player>()!.CurrentState);
    }

    [Fact]
    public void The_player_falls_through_a_hole_into_the_room_below()
    {
        // The Loft's gap in columns 5 to 7 lies right above the one in the Cellar's ceiling. The
        // Cellar has 20 rows, one full unit, so the two rooms meet.
        Start(
            ("Loft", Draw("at: [0, 1]", "#.......#", "#..S....#", "#####...#")),
            ("Cellar", Draw("at: [0, 0]", ["#####...#", .. Enumerable.Repeat("#.........#", 18), "#"])));

        // The button is never released, so the player keeps walking right until the floor ends.
        Loop.Input.Add(new Gamepad(Loop.Input))[GamepadButton.DpadRight].Send(1f);

        RunUntil(() => SceneLoader.ActiveScene.Name == "Cellar" && PlayerPosition.Y < 2.1f);
    }

    [Fact]
    public void Walking_out_to_the_world_map_names_the_location_that_the_way_opens()
    {
        Start(("Edge", Draw("at: [0, 0]\nworldMap: { left: Thornwood }", "#", "....#", "....#", "..S.#", "#")));
        var exits = new List<PlayerEnteringToWorldMap>();
        EventMessenger.Instance.AddListener<PlayerEnteringToWorldMap>(exits.Add);

        Loop.Input.Add(new Gamepad(Loop.Input))[GamepadButton.DpadLeft].Send(1f);
        RunUntil(() => exits.Count > 0);
        // Running on gives a second event time to arrive, which Assert.Single would then catch.
        Run(1f);

        Assert.Equal("Thornwood", Assert.Single(exits).UnlockedLocation?.LocationName);
    }

    [Fact]
    public void Fliers_get_the_new_rooms_air_while_the_old_room_is_still_loaded()
    {
        Start(("Old", Draw("at: [0, 0]", ".", "#S#", "#")), ("New", Draw("at: [3, 0]", ".", "#S#", "#")));

        SceneLoader.Load("New", LoadMode.Additive);
        Step(2);

        var area = RoomLookup.In(SceneLoader.GetScene("New"))!.RequireComponent<RoomWalkableNavMeshArea>();
        // The new room is at unit 3, so its middle is 3.5 units along; the old room's would be at
        // 0.5.
        Assert.Equal(3.5f * Room.RoomWidthUnit, Assert.Single(area.CreateWalkableAreaObject()).Transform.Position.X);
    }

    private void Start(params (string Name, string Yaml)[] rooms)
    {
        AddRooms(rooms);
        SceneLoader.Load(rooms[0].Name);
        Run(2f);
    }
}
