using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Physics;

namespace DevTools.Soaking;

/// <summary>Looks after each frame for what must never happen.</summary>
internal sealed class Watchdog
{
    /// <summary>Seconds for which the player may be misplaced, while a moving block pushes them out.</summary>
    private const float Grace = 0.5f;

    /// <summary>On a steep slope, ground comes this near the body's corners.</summary>
    private const float Skin = 0.25f;

    /// <summary>The run out to the world map ends a few units beyond the room.</summary>
    private const float RoomMargin = 6f;

    /// <summary>Seconds for which a game in play may show no page, as its interface changes hands between scenes.</summary>
    private const float PagelessGrace = 2f;

    /// <summary>Going through every object is slow, and a NaN does not go away.</summary>
    private const int FramesPerSweep = 30;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    private float _misplacedFor;
    private float _pagelessFor;

    public void Inspect(GameSession game)
    {
        if (game.Frames % FramesPerSweep == 0)
            SweepForLostObjects();

        // Without a page nothing takes input, and nothing opens the menu: the game can only be quit.
        var isPageless = game.Page is null && Find.First<IngameUIStateController>() is not null;
        _pagelessFor = isPageless ? _pagelessFor + Time.UnscaledDelta : 0f;
        if (_pagelessFor > PagelessGrace)
            throw new PlayFailure("the game is in play with no page");

        if (PlayerView.Current is not { Player.IsStateMachineActive: true } view)
            return;
        if (!IsFinite(view.Player.Transform.Position) || !IsFinite(view.Body.Velocity))
            throw new PlayFailure("the player's position or velocity is not a number");

        var misplacement = FindMisplacement(view);
        _misplacedFor = misplacement is null ? 0f : _misplacedFor + Time.Delta;
        if (_misplacedFor > Grace)
            throw new PlayFailure($"the player is {misplacement}");
    }

    private static bool IsFinite(Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    private static void SweepForLostObjects()
    {
        var lost = Find.All<Transform>().Find(static part => !IsFinite(part.Position) || !IsFinite(part.Scale));
        if (lost is not null)
            throw new PlayFailure($"the position or scale of {lost.SceneObject.Path} is not a number");
    }

    private static string? FindMisplacement(PlayerView view)
    {
        var position = view.Player.Transform.Position;
        if (RoomLookup.Current?.Boundary is { } room
            && Vector2.Distance(room.ClosestPoint(position), position) > RoomMargin)
            return "out of the world";

        return Overlap.Box(position, 2f * (view.HalfSize - Vector2.One * Skin), Ground) is { } ground
            ? $"inside {ground.SceneObject.Path}"
            : null;
    }
}
