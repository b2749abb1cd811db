using Engine.Animation;

/// <summary>An actor that moves the way the stick points, unless something steers for it.</summary>
public class PlayableActor : Actor
{
    private Vector2? overriddenMovingDirection;

    public PlayerInputHandler InputHandler => field ??= RequireComponent<PlayerInputHandler>();

    public Animator Animator => field ??= RequireComponent<Animator>();

    public override Vector2 MovingDirection =>
        overriddenMovingDirection ?? new Vector2(InputHandler.HorizontalAxis, InputHandler.VerticalAxis);

    /// <summary>Ending an override gives both axes back to the stick.</summary>
    public void OverrideHorizontalDirection(bool overrideDirection, float overriddenDirection) =>
        overriddenMovingDirection = overrideDirection ? MovingDirection with { X = overriddenDirection } : null;

    /// <inheritdoc cref="OverrideHorizontalDirection"/>
    public void OverrideVerticalDirection(bool overrideDirection, float overriddenDirection) =>
        overriddenMovingDirection = overrideDirection ? MovingDirection with { Y = overriddenDirection } : null;
}
