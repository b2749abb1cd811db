/// <summary>Swings an object between two angles. A platform on it is carried along the arc without turning.</summary>
public sealed class BackAndForthRotation : BackAndForthBase
{
    [Authored] private bool useThisObjectToRotate = true;
    [Authored] private Transform? targetObjectToRotate;
    [Authored] private bool separateAngles;
    [Authored] private bool swapAngles;

    private Vector3 rotateAngle;
    private float velocityCalculationPoint;
    private Vector3 velocityCalculationPointLastPosition;
    private Transform? movingPlatformObject;

    [Authored] public float StartAngle { get; private set; } = -40f;

    [Authored] public float EndAngle { get; private set; } = 40f;

    public bool SwapAngle => swapAngles;

    protected override Vector3 CurrentValue => rotateAngle;

    protected override Transform? PlatformObject => movingPlatformObject;

    private Transform Arm => useThisObjectToRotate ? Transform : targetObjectToRotate ?? Transform;

    /// <summary>
    /// The point on the arm's axis at the platform's distance, flattened to the plane.
    /// </summary>
    private Vector3 ArmEnd => (Arm.Position + Arm.Up * velocityCalculationPoint).XY;

    public override void MovingPlatformSetup(Transform? platform)
    {
        if (platform is null)
            return;

        movingPlatformObject = platform;
        // Read before the platform changes parent, since a local position is relative to the
        // current parent.
        velocityCalculationPoint = platform.LocalPosition.Y;
        // As a child of the arm it would turn with it. Beside the arm it keeps its own rotation,
        // and Move carries it along.
        if (platform.IsWithin(Arm))
            platform.SetParent(Arm.Parent);
        platform.Position = ArmEnd;
        platform.Rotation = Rotation.Identity;
    }

    protected override void OnCreate()
    {
        if (swapAngles)
            (StartAngle, EndAngle) = (EndAngle, StartAngle);

        var rest = Arm.LocalAngle;
        var start = new Vector3(0f, 0f, rest + StartAngle);
        // Angles count from the arm's rest angle. With a rest of 10 and a StartAngle of -40 the
        // swing runs from -30 to 50, as the end mirrors the start unless separateAngles is set.
        var end = new Vector3(0f, 0f, rest + (separateAngles ? EndAngle : -StartAngle));
        BuildMotions(start, end, (data, from, to) => new BFRotation(data, from, to));
        OnTransitionToIdleState();
    }

    protected override void OnTransitionToIdleState()
    {
        rotateAngle = StartValue;
        Arm.LocalAngle = rotateAngle.Z;
        // Brought up to date with the jump, so that the next update does not report it as
        // velocity.
        velocityCalculationPointLastPosition = ArmEnd;
        movingPlatformObject?.Position = ArmEnd;
    }

    protected override void OnMotionState(BFMotion motion, float lerpValue) => rotateAngle = motion.ValueAt(lerpValue);

    protected override void OnUpdate()
    {
        // The arm turns first, because ArmEnd follows from its rotation. The velocity is then the
        // straight line between two successive arm ends.
        Arm.LocalAngle = rotateAngle.Z;
        if (movingPlatformObject is null)
            return;

        velocity = ArmEnd - velocityCalculationPointLastPosition;
        velocityCalculationPointLastPosition = ArmEnd;
    }
}
