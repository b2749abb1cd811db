/*
 * Moves a pickup through a small state machine, one step a frame. Once initialised it is idle
 * until the player is in range and the collect conditions hold, and after a random delay it takes
 * off. In flight it steers at the player's current position; if the conditions fail, it glides to
 * a stop and is idle again. Taking off stops the pickup's own motion and changes its sorting
 * layer; Release restarts the motion, and a reset also puts the remembered sorting back.
 */
using Engine.Rendering;

/// <summary>Flies a pickup to a player who is near, and lets it go again if they turn out not to want it.</summary>
public sealed class CollectableMagnetToPlayer
    : Behaviour, ICollectableInitHandler, ICollectableResetHandler, ICollectableCollectHandler
{
    private const float cancelingDuration = 0.4f;
    private const float cancelingFinishVelocityThreshold = 0.05f;

    [Authored] private CollectableMagnetAttributes magnetAttributes = null!;
    [Authored] private bool overridePlayerMagneticRange;
    [Authored] private float overriddenRange;

    private PlayerCollectable collectible = null!;
    private PlayerCollectableMotion? collectibleMotion;
    private (Renderer Renderer, SortingLayer Layer, int Order)[] visuals = [];
    private State currentState;
    /// <summary>
    /// Null until the player first qualifies. Once set it stands until Release, so stepping out of
    /// range during the delay does not call off the flight.
    /// </summary>
    private float? activationTime;
    private float magnetStartingTimeOffset;
    private Vector3 movingDirection;
    private Vector3 refVel;
    private Vector3 velocity;
    private float magnetSpeed;
    private float smoothingValue;
    private float magnetCancelTime;

    private enum State
    {
        None,
        Idle,
        Move,
        Cancel,
    }

    /// <summary>
    /// Scales the velocity after the speed limit was applied, so 2 at a limit of 16 flies at 32.
    /// </summary>
    public float OverridenMagnetSpeedMultpliler { get; set; } = 1f;

    public void OnCollectibleInit(PlayerCollectable collectible)
    {
        magnetStartingTimeOffset = magnetAttributes.GetRandomizedStartTimeOffset();
        currentState = State.Idle;
    }

    public void OnCollect(PlayerCollectable collectible) => currentState = State.None;

    public void OnCollectibleReset(PlayerCollectable collectible)
    {
        Release();
        foreach (var (renderer, layer, order) in visuals)
            (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
    }

    protected override void OnValidate() => overriddenRange = MathF.Max(overriddenRange, 0f);

    protected override void OnCreate()
    {
        collectible = RequireComponent<PlayerCollectable>();
        collectibleMotion = GetComponent<PlayerCollectableMotion>();
        // Taken before any flight changes the sorting, since OnCollectibleReset restores these
        // values.
        visuals = Array.ConvertAll(
            GetComponentsInChildren<Renderer>(), renderer => (renderer, renderer.SortingLayer, renderer.SortingOrder));
    }

    protected override void OnFrame()
    {
        switch (currentState)
        {
            case State.Idle:
                WaitForPlayer();
                break;
            case State.Move when collectible.Player is { } player:
                FlyTo(player.Transform.Position);
                break;
            // Reached only without a player, because the guarded case above comes first.
            case State.Move:
                currentState = State.None;
                break;
            case State.Cancel:
                GlideToRest();
                break;
        }
    }

    private void WaitForPlayer()
    {
        if (activationTime is null && collectible.Player is { } player && IsInRange(player)
            && collectible.IsAllConditionMatch())
            activationTime = Time.Now;
        // Comparing with a null activationTime is false, so nothing takes off before the delay has
        // begun. Begun at 10 with an offset of 0.3, it ends on the first frame at or after 10.3.
        if (Time.Now - activationTime >= magnetStartingTimeOffset)
            TakeOff();
    }

    private bool IsInRange(Player player) => Vector3.Distance(Transform.Position, player.Transform.Position)
        <= (overridePlayerMagneticRange ? overriddenRange : player.DataContainer.MagnetData.MagneticRange);

    private void TakeOff()
    {
        // Read before the motion is stopped, so that the flight begins in the direction the pickup
        // was already going and bends towards the player from there.
        movingDirection = collectibleMotion?.Velocity.Normalized ?? Vector3.Zero;
        collectibleMotion?.StopMotion();
        smoothingValue = magnetAttributes.GetRandomizedSmoothingValue();
        magnetSpeed = magnetAttributes.GetRandomizedMagnetSpeed();
        foreach (var (renderer, _, _) in visuals)
        {
            renderer.SortingLayer = magnetAttributes.MagnetStateSortingLayer;
            renderer.SortingOrder = magnetAttributes.SortingOrder;
        }

        currentState = State.Move;
    }

    private void FlyTo(Vector3 target)
    {
        var (rules, delta) = (magnetAttributes, Time.Delta);
        var towards = (target - Transform.Position).Normalized;
        // Less smoothing means quicker turns, so the pickup homes in more tightly the longer it
        // flies.
        smoothingValue = Scalar.MoveTowards(
            smoothingValue, rules.SmoothingFloorValue, rules.SmoothingValueIncrementMult * delta);
        movingDirection = Vector3.SmoothDamp(movingDirection, towards, ref refVel, smoothingValue, delta);
        magnetSpeed = Scalar.MoveTowards(magnetSpeed, rules.MagnetMaxSpeed, rules.MagnetSpeedIncrementMult * delta);
        // Normalized again because the damped direction can be shorter than 1 while it swings
        // round, which would slow the pickup.
        velocity = movingDirection.Normalized * (magnetSpeed * OverridenMagnetSpeedMultpliler);
        Transform.Translate(velocity * delta);
        // Checked after the move, so the glide starts from the velocity just used.
        if (!collectible.IsAllConditionMatch())
            (currentState, magnetCancelTime) = (State.Cancel, Time.Now);
    }

    private void GlideToRest()
    {
        // The speed fades with the time since the cancel: from 16 it is down to 8 after 0.2 of the
        // 0.4 seconds.
        var glide = Vector3.Lerp(velocity, Vector3.Zero, (Time.Now - magnetCancelTime) / cancelingDuration);
        Transform.Translate(glide * Time.Delta);
        if (glide.Length > cancelingFinishVelocityThreshold)
            return;

        // Clears activationTime, so range and conditions must be met anew before the next flight;
        // the delay drawn at initialisation is kept.
        Release();
        currentState = State.Idle;
    }

    private void Release()
    {
        collectibleMotion?.StartMotion();
        (movingDirection, refVel, smoothingValue, activationTime) = (Vector3.Zero, Vector3.Zero, 0f, null);
    }
}
