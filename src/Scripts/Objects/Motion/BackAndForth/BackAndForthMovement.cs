/// <summary>Moves its object by an offset and back.</summary>
public sealed class BackAndForthMovement : BackAndForthBase
{
    private Vector3 movePosition;
    /// <summary>
    /// Once a platform is set up, OnUpdate no longer writes the position and the object advances
    /// through Move, which would otherwise add the same step twice.
    /// </summary>
    private bool getVelocityOutputOnly;

    [Authored] public Vector2 MovementOffset { get; private set; } = new(0f, 5f);

    public Vector3 InitialPosition { get; private set; }

    protected override Vector3 CurrentValue => Transform.Position;

    protected override Transform PlatformObject => Transform;

    public override void MovingPlatformSetup(Transform? movingPlatformObject) => getVelocityOutputOnly = true;

    protected override void OnCreate()
    {
        InitialPosition = Transform.Position;
        var end = InitialPosition + (Vector3)MovementOffset;
        BuildMotions(InitialPosition, end, (data, from, to) => new BFMovement(data, from, to));
        // StartValue reads the forward leg, so the legs have to be built first.
        OnTransitionToIdleState();
    }

    protected override void OnTransitionToIdleState() => Transform.Position = movePosition = StartValue;

    protected override void OnMotionState(BFMotion motion, float lerpValue) => movePosition = motion.ValueAt(lerpValue);

    protected override void OnUpdate()
    {
        // Measured before the position is written, or the difference would be zero. Going from x =
        // 2 to x = 2.1 gives 0.1.
        velocity = movePosition - Transform.Position;
        if (!getVelocityOutputOnly)
            Transform.Position = movePosition;
    }
}
