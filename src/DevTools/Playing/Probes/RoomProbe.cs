namespace DevTools.Playing.Probes;

/// <summary>The name of the active scene.</summary>
internal sealed class RoomProbe : IProbe
{
    public string Usage => "room";

    public Func<GameSession, object?> Parse(Words words) => _ => SceneLoader.ActiveScene.Name;
}
