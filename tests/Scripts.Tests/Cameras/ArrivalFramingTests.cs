using Desktop;
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Scripts.Tests.Cameras;

/// <summary>Every way on foot from one room into the next of the shipped world, walked both ways.</summary>
public sealed class ArrivalFramingTests
{
    /// <summary>Her body and the scarf that trails behind her, from her middle.</summary>
    private const float Margin = 1.1f;

    /// <summary>Where she sets off, inside the way out.</summary>
    private const int Run = 2;

    /// <summary>Ways that something in the room bars to a newcomer; the plays go through them once they are open.</summary>
    private static readonly HashSet<(string Room, RoomPassagePlacement Side, int Y)> Barred =
    [
        ("Thornwood_03", RoomPassagePlacement.Left, 29), // a cracked wall
        ("Castle_04", RoomPassagePlacement.Right, 8), // the crypt's door, raised by the spell
        ("CursedPlace_05", RoomPassagePlacement.Left, 6), // the iron gate
        ("Tower_04", RoomPassagePlacement.Left, 4), // the dojo shuts as the cat's fight begins
    ];

    public static TheoryData<string, RoomPassagePlacement, int, int> Ways()
    {
        var ways = new TheoryData<string, RoomPassagePlacement, int, int>();
        var library = ContentLibrary.OpenShipped(ShippedGame.Assemblies);
        foreach (var file in Directory.GetFiles(Path.Join(ShippedContent.AuthoredDirectory, LocationFileSource.Folder)))
        {
            var location = library.Load<LocationFile>(Path.GetFileNameWithoutExtension(file));
            foreach (var room in location.Rooms)
            {
                foreach (var side in room.Sides)
                {
                    if (side.Placement.IsLeftOrRight() && location.FindFacingSide(side) is not null
                        && Doorstep(side) is { } doorstep && !Barred.Contains((room.Name, side.Placement, doorstep.Y)))
                        ways.Add(room.Name, side.Placement, doorstep.X, doorstep.Y);
                }
            }
        }

        return ways;
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void She_is_well_inside_the_view_as_she_walks_out_and_comes_into_the_next_room(
        string room, RoomPassagePlacement side, int x, int y)
    {
        var towards = side == RoomPassagePlacement.Left ? GamepadButton.DpadLeft : GamepadButton.DpadRight;
        using var game = new GameSession(new SessionOptions
        {
            Room = room,
            StartPlace = new Vector2(x + 0.5f - Run * Direction(towards), y),
            StartSave = """{ "TotalPlayTime": 60 }""",
        });
        game.Run(0.5f);

        game.Hands.Set(towards, true);
        var (nearest, frames, inside) = (float.MaxValue, 0, 0f);
        while (inside < 1f)
        {
            game.Step();
            Assert.True(++frames < 10 * 60, $"she did not get out of {room}: {PlayerView.Current?.Feet} {PlayerView.Current?.State}");
            if (SceneLoader.ActiveScene.Name != room)
                inside += game.FrameTime;
            if (Camera.Main is not { } camera || !IsSeen() || PlayerView.Current is not { } player)
                continue;

            var (view, middle) = (camera.VisibleArea, player.Feet.X + PlayerView.RoomOrigin.X);
            nearest = MathF.Min(nearest, MathF.Min(middle - view.Left, view.Right - middle));
        }

        Assert.InRange(nearest, Margin, float.MaxValue);
    }

    private static int Direction(GamepadButton towards) => towards == GamepadButton.DpadRight ? 1 : -1;

    /// <summary>While the screen is dark between rooms, nothing of her is seen.</summary>
    private static bool IsSeen() => Find.First<RoomPassingFader>()?.GetComponent<UiGroup>() is not { } fader
        || fader.Alpha < 0.5f;

    /// <summary>
    /// The lowest cell of a way out that she can walk through: open, with ground under it and level floor before it.
    /// Ways through the air or the water are left to the plays.
    /// </summary>
    private static Vector2Int? Doorstep(RoomSide side)
    {
        var drawing = side.Room.Drawing;
        foreach (var cell in side.Cells)
        {
            if (!drawing.IsOpen(cell) || drawing.IsOpen(cell + Vector2Int.Down))
                continue;

            var isLevel = Enumerable.Range(0, Run + 2).Select(i => cell - side.Step * i).All(step =>
                drawing.IsOpen(step) && drawing.IsOpen(step + Vector2Int.Up) && !drawing.IsOpen(step + Vector2Int.Down));
            return isLevel ? cell : null;
        }

        return null;
    }
}
