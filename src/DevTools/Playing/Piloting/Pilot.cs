using Engine.Input;

namespace DevTools.Playing.Piloting;

/// <summary>
/// Plays towards a goal as a person would: looks at the player each frame and works the buttons. A move also ends,
/// with success, when it has carried the player into another room, or to a find whose announcement stands the game
/// still: that waits for the script to close it, as it would for a person.
/// </summary>
public sealed partial class Pilot(GameSession game, float timeLimit = GameSession.UsualTimeLimit)
{
    /// <summary>How near counts as there. A frame at 30 a second is a quarter of a unit.</summary>
    private const float Tolerance = 0.3f;

    private const float RestingSpeed = 0.75f;
    private const float RoomChangeLimit = 10f;

    private readonly HashSet<GamepadButton> _held = [];

    private PlayerView View { get; } = PlayerView.Current ?? throw new PlayFailure("there is no player");

    private Vector2 Velocity => View.Body.Velocity;

    private bool IsJumpHeld => _held.Contains(GamepadButton.South);

    /// <summary>Runs or swims to an x and stops there, jumping onto whatever is in the way.</summary>
    public void RunTo(float x) => Drive(
        () => IsAt(x) && (View.IsGrounded || View.IsInWater),
        () =>
        {
            SteerTo(x);
            HopOverObstacles();
        });

    /// <summary>Runs one way until the next room is there.</summary>
    public void Leave(int direction) => Drive(
        () => View.Player.CurrentState is PlayerLocationExitState,
        () =>
        {
            Steer(direction);
            HopOverObstacles();
        });

    /// <summary>Climbs or slides along the rope that the player holds.</summary>
    public void ClimbTo(float y)
    {
        var isUpwards = y > View.Feet.Y;
        Drive(() => View.Feet.Y >= y == isUpwards, () => SetJump(isUpwards));
    }

    /// <summary>Swims under water until the feet pass a place.</summary>
    public void SwimTo(Vector2 place) => Drive(
        () => Vector2.Distance(View.Feet, place) <= 2f * Tolerance,
        () =>
        {
            SteerTo(place.X);
            Stroke(place.Y);
        });

    internal void StartAt(Vector2 feet)
    {
        View.Player.Transform.Position = PlayerView.RoomOrigin + feet + Vector2.Up * View.HalfSize.Y;
        game.Step();
    }

    private void Drive(Func<bool> isThere, Action work, Func<string>? shortfall = null)
    {
        if (Announcement is { } shown)
            throw new PlayFailure($"{shown.GetType().Name} stands the game still: close it before moving on");

        var room = SceneLoader.ActiveScene;
        try
        {
            game.RunUntil(
                () =>
                {
                    FailIfLost();
                    if (SceneLoader.ActiveScene != room || isThere() || Announcement is not null)
                        return true;

                    work();
                    return false;
                },
                timeLimit,
                shortfall ?? (() => "not there yet"));
            if (SceneLoader.ActiveScene != room)
                game.RunUntil(() => View.Player.IsStateMachineActive, RoomChangeLimit, () => "the room did not come");
        }
        finally
        {
            Steer(0);
            SetJump(false);
        }

        // The next step may begin with a press, which needs the release to have been seen.
        if (SceneLoader.ActiveScene == room)
            game.Step();
    }

    private GameplayUIMilestoneState? Announcement => game.Page as GameplayUIMilestoneState;

    private void FailIfLost()
    {
        if (View.Player.IsDead)
            throw new PlayFailure("the player died");
        if (View.Player.CurrentState is PlayerFatalHurtState)
            throw new PlayFailure("the player ran into a hazard");
    }

    private bool IsAt(float x) => MathF.Abs(x - View.Feet.X) <= Tolerance && MathF.Abs(Velocity.X) <= RestingSpeed;

    /// <summary>
    /// The player coasts for about their speed times their smoothing time, so the stick lets go early.
    /// </summary>
    private int DirectionTo(float x)
    {
        var shortfall = x - View.Feet.X - Velocity.X * (View.Player.MovingAcceleration + game.FrameTime / 2f);
        return MathF.Abs(shortfall) > Tolerance * 0.6f ? Scalar.Sign(shortfall) : 0;
    }

    private void SteerTo(float x) => Steer(DirectionTo(x));

    private void Steer(int direction)
    {
        Set(GamepadButton.DpadLeft, direction < 0);
        Set(GamepadButton.DpadRight, direction > 0);
    }

    private void HopOverObstacles()
    {
        var isSteering = _held.Contains(GamepadButton.DpadLeft) || _held.Contains(GamepadButton.DpadRight);
        var isBlocked = isSteering && View.Player.IsCollidingFacingDirection;
        if (IsJumpHeld)
            SetJump(Velocity.Y > 0f);
        else
            SetJump(isBlocked && (View.IsGrounded || View.IsOnWall || View.IsInWater));
    }

    private void Stroke(float y) =>
        SetJump(View.Feet.Y < y && (!IsJumpHeld || View.Player.CurrentState is PlayerSwimUpwardState));

    private void SetJump(bool isHeld) => Set(GamepadButton.South, isHeld);

    private void Set(GamepadButton button, bool isHeld)
    {
        if (isHeld ? _held.Add(button) : _held.Remove(button))
            game.Hands.Set(button, isHeld);
    }
}
