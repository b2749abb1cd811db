using DevTools.Playing.Piloting;
using Engine.Rendering;

namespace DevTools.Playing.Probes;

/// <summary>
/// Reads what the main camera shows: its half height (<c>size</c>), or where one edge of its view lies, counted like the
/// player's place from the room's lower left corner.
/// None while there is no main camera.
/// </summary>
internal sealed class ViewProbe : IProbe
{
    private static readonly Dictionary<string, Func<Camera, float>> Measures = new()
    {
        ["size"] = camera => camera.OrthographicSize,
        ["left"] = camera => camera.VisibleArea.Left - PlayerView.RoomOrigin.X,
        ["right"] = camera => camera.VisibleArea.Right - PlayerView.RoomOrigin.X,
        ["bottom"] = camera => camera.VisibleArea.Bottom - PlayerView.RoomOrigin.Y,
        ["top"] = camera => camera.VisibleArea.Top - PlayerView.RoomOrigin.Y,
    };

    public string Usage => "view size|left|right|bottom|top";

    public Func<GameSession, object?> Parse(Words words)
    {
        var measure = words.OneOf("measure of the view", Measures);
        return _ => Camera.Main is { } camera ? measure(camera) : null;
    }
}
