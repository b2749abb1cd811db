/*
 * Walks the real player from one room into its neighbour, in both directions, and records how
 * close she comes to the side of the view on the way. Two small rooms are drawn side by side for
 * it.
 */
using Engine.Input;
using Engine.Rendering;
using static Support.TestRooms;

namespace Scripts.Tests.Cameras;

public sealed class RoomFramingTests : EngineTest
{
    private const string West = "West";
    private const string East = "East";

    [Theory]
    [InlineData(West, GamepadButton.DpadRight, East)]
    [InlineData(East, GamepadButton.DpadLeft, West)]
    public void The_lamplighter_stays_well_inside_the_view_as_she_walks_out_of_a_room_and_into_the_next(
        string from, GamepadButton towards, string to)
    {
        var rooms = new[]
        {
            (West, Draw("at: [0, 0]", ".", "#....S.", "#")),
            (East, Draw("at: [1, 0]", ".", "...........S..#", "#")),
        };
        // The room she starts in is put first.
        AddRooms(from == West ? rooms : [rooms[1], rooms[0]]);
        SceneLoader.Load(from);
        Run(2f);

        Loop.Input.Add(new Gamepad(Loop.Input))[towards].Send(1f);
        // Rooms are 27 wide, so the middles are at 13.5 and 27 + 13.5 = 40.5.
        var middleOfArrival = to == West ? 13.5f : 40.5f;
        var nearest = float.MaxValue;
        var frames = 0;
        while (!(SceneLoader.ActiveScene.Name == to && MathF.Abs(PlayerX - middleOfArrival) < 9f))
        {
            Step();
            // Stops the test from looping forever if she gets stuck.
            Assert.True(++frames < 600, "She did not get across.");
            // While rooms change there may be no camera or no loaded scene, and such frames have
            // no view to measure.
            if (Camera.Main is not { } camera || !SceneLoader.ActiveScene.IsLoaded)
                continue;
            var view = camera.VisibleArea;
            nearest = MathF.Min(nearest, MathF.Min(PlayerX - view.Left, view.Right - PlayerX));
        }

        Assert.InRange(nearest, 1.4f, float.MaxValue);
    }

    private static float PlayerX => Find.WithTag(Tags.Player)!.Transform.Position.X;
}
