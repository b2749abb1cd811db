using Engine.Physics;

// How the things of a room tell the player of themselves, or put them into a state.
public sealed partial class Player
{
    private bool _isSwimChangePending;

    public void SetWallSlippery(bool value) => DataContainer.WallActionData.IsWallSlippery = value;

    /// <summary>Null takes the object out of reach, but the player still remembers it.</summary>
    public void SetClimbingObjectData(ClimbingObjectData? climbingObject)
    {
        var climb = DataContainer.ClimbData;
        climb.ClimbingObjectData = climbingObject ?? climb.ClimbingObjectData;
        climb.IsReadyToClimb = climbingObject is { IsValid: true };
    }

    public void SetMovableObjectData(MovableObject? movabeleObject) =>
        DataContainer.MoveObjectData.MovableObject = movabeleObject;

    public void SetInteractionAreaData(InteractionArea? interactionArea) =>
        DataContainer.InteractionData.InteractionArea = interactionArea;

    public void ReceivePlatformData(MovingPlatform? movingPlatform) =>
        DataContainer.MovingPlatformData.MovingPlatform = movingPlatform;

    public void SetGroundSurfaceData(GroundSurfaceAttributes surfaceAttribute, bool isInTrigger)
    {
        var ground = DataContainer.OnGroundData;
        var type = isInTrigger && Controller.CollisionInfo.Below
            ? surfaceAttribute.SurfaceType
            : GroundSurfaceType.Default;
        if (type != ground.GroundSurfaceType)
            ResetHorizontalSmoothDampData();
        ground.CurrentSurfaceAttribute = isInTrigger ? surfaceAttribute : null;
        ground.GroundSurfaceType = type;
    }

    /// <summary>Ends the interaction after the named animation, or at once without one.</summary>
    public void FinishInteractionState(string? finishAnimation = null)
    {
        if (CurrentState == InteractState)
            InteractState.FinishInteraction(finishAnimation);
    }

    public void SwitchToPushCageStae() => Interrupt(PushCage);

    public void SwitchToBounceStateAsync(BouncingObjectData? bouncingObjectData, Action? stateChanged = null)
    {
        DataContainer.BounceData.BouncingObjectData = bouncingObjectData;
        if (IsDead || !BounceState.IsReadyToTransition())
            return;

        StateMachine.ChangeToState(BounceState);
        DataContainer.BounceData.BouncingObjectData = null;
        stateChanged?.Invoke();
    }

    /// <summary>Tells the player which water they are in; null for none.</summary>
    public void SwitchToSwimStateAsync(Collider? waterCollider)
    {
        if (IsDead)
            return;

        var swim = DataContainer.SwimData;
        var isNews = !swim.HasAWaterCollider || waterCollider is null;
        if (isNews)
            EventMessenger.Instance.Raise(new PlayerSwimStatusChangedEvent(waterCollider is not null));
        swim.WaterCollider = waterCollider;
        if (isNews)
            SwitchToSwimState();
    }

    public void SwitchToMoveToPointState(Vector3 targetPoint, PlayerState? nextState = null, bool forceToChange = false)
    {
        MoveToPointState.SetData(targetPoint, nextState);
        Interrupt(MoveToPointState, forceToChange);
    }

    // These two are forced: the world map opens whether or not the player jumped in the very frame of crossing.
    public void SwitchToExitLocationState(int exitDirection, float roomExitHorizontalPoint)
    {
        DataContainer.LocationChangeData.MovementDirection = exitDirection;
        DataContainer.LocationChangeData.RoomExitHorizontalPoint = roomExitHorizontalPoint;
        if (CurrentState != LocationExitState)
            Interrupt(LocationExitState, force: true);
    }

    public void SwitchToEnterLocationState(int enterDirection)
    {
        DataContainer.LocationChangeData.MovementDirection = enterDirection;
        if (CurrentState != LocationEnterState)
            Interrupt(LocationEnterState, force: true);
    }

    public void SwitchToOverridenMoveStateAsync(int overridenDirection)
    {
        if (!OverridenMoveState.IsReadyToTransition() || CurrentState == LocationExitState)
            return;

        DataContainer.OverridenMovementData.OverridenDirection = overridenDirection;
        Interrupt(OverridenMoveState);
    }

    public void FinishOverridenMoveState()
    {
        if (CurrentState == OverridenMoveState)
            OverridenMoveState.FinishState();
    }

    /// <summary>A change from outside. None may raise the dead, who can well arrive in a room with a script.</summary>
    private void Interrupt(PlayerState state, bool force = false)
    {
        if (IsDead)
            return;

        if (force)
            StateMachine.ForceToChangeState(state);
        else
            StateMachine.ChangeToState(state);
    }

    /// <summary>The water tells of a crossing only once, so a change that is refused is asked for again.</summary>
    private void SwitchToSwimState()
    {
        PlayerState? wanted = DataContainer.SwimData.HasAWaterCollider ? DiveState
            : CurrentState is PlayerInWaterStates ? FallState
            : null;
        _isSwimChangePending = wanted is not null && wanted != CurrentState && !IsDead && CurrentState != FatalHurtState
            && !StateMachine.ChangeToState(wanted);
    }
}
