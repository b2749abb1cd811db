/*
 * Runs a game session in a named room and lets derived tests speak in coordinates measured from
 * that room's lower left corner, with the player's feet as the reference point. Enter must come
 * first: it builds the session, finds the player and records the corner that Feet, PlaceOf and
 * PutFeetAt rely on. The other helpers hold buttons, run the game until a condition is met or
 * sample the height, and Dispose ends the session.
 */
using DevTools.Playing;
using Engine.Assets;
using Engine.Input;
using Support;

namespace Scripts.Tests.Mechanisms;

/// <summary>The real game in the proving ground, whose floor lies at a height of 5 in each room.</summary>
public abstract class ProvingGroundTest : IDisposable
{
    protected const float Floor = 5f;

    private Vector3 _corner;

    protected GameSession Game { get; private set; } = null!;

    protected Player Player { get; private set; } = null!;

    /// <summary>From the room's lower left corner.</summary>
    protected Vector2 Feet => Player.Transform.Position - _corner + Vector3.Down;

    protected string State => Player.CurrentState!.GetType().Name;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Transform Thing(string name) => Find.All<Transform>().First(thing => thing.Name == name);

    protected void Enter(string room, int fps = 60)
    {
        Game = new GameSession(new SessionOptions
        {
            Room = room,
            Fps = fps,
            ExtraContent = TestContent.Folder,
        });
        Game.Run(0.5f);
        Player = Find.First<Player>()!;
        // Starts each test from the idle state, whatever the half second of running has led to.
        Player.StateMachine.ForceToChangeState(Player.IdleState);
        _corner = Find.First<Room>()!.Transform.Position;
        foreach (var ability in (string[])["primaryAttack", "doubleJump", "glide", "swimUnderwater", "wallClimb"])
            Player.AbilityController.AddAbility(ability);
    }

    protected Vector2 PlaceOf(Transform thing) => thing.Position - _corner;

    protected void PutFeetAt(Vector2 place)
    {
        // Mirrors Feet: the player's position lies one unit above the feet, so (3, 5) puts it at
        // (3, 6) from the corner.
        Player.Transform.Position = _corner + (Vector3)place + Vector3.Up;
        Player.Controller.Velocity = Vector3.Zero;
        Game.Step();
    }

    protected void PutFeetAt(float x, float y = Floor) => PutFeetAt(new Vector2(x, y));

    protected void Hold(GamepadButton button, bool isHeld = true) => Game.Hands.Set(button, isHeld);

    protected void Until(Func<bool> condition, float limit = 6f) =>
        Game.RunUntil(condition, limit, () => $"{State} at {Feet}");

    protected float HighestOver(float seconds)
    {
        // The end is fixed in game time, so the loop covers the same span at each frame rate.
        var (highest, end) = (Feet.Y, Time.Now + seconds);
        for (; Time.Now < end; Game.Step())
            highest = MathF.Max(highest, Feet.Y);
        return highest;
    }
}
