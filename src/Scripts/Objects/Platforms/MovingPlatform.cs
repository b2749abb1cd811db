/*
 * Takes each frame's displacement from the motion source on its object and moves passengers and
 * platform in a fixed order. Last frame's passengers are told they have no platform, new ones are
 * found, the pushed ones move, then the platform, then the riders, and all of them are told about
 * this platform. The passenger list outlives the frame, because the next moving frame needs it to
 * take that notice back.
 */
using Engine.Physics;
using Orvex.Controller2D;

/// <summary>
/// Carries what stands on it and pushes what it runs into, while a motion source on its object moves it.
/// </summary>
[ExecutionOrder(AfterMotionSources)]
public sealed partial class MovingPlatform : RaycastController
{
    private const int AfterMotionSources = 10;

    private readonly List<PassengerMovement> passengerMovement = [];
    /// <summary>
    /// Spares a component search per frame; a null is stored too, so passengers that cannot be
    /// moved are not searched again.
    /// </summary>
    private readonly Dictionary<Transform, IController2DForceToMove?> passengerDictionary = [];

    [Authored] private bool overrideTargetObject;
    [Authored] private Transform? targetObject;
    [Authored] private LayerMask passengerMask;
    [Authored] private PlatformType platformType;

    private ISupportMovingPlatformMotion? movingPlatformSupport;
    private LayerMask defaultPassengerMask;

    public enum PlatformType
    {
        Solid,
        OneWay,
    }

    public Transform MotionObject => overrideTargetObject && targetObject.Exists() ? targetObject : Transform;

    public PlatformType PlatformCollisionType => platformType;

    public Vector3 Velocity => movingPlatformSupport?.Velocity ?? Vector3.Zero;

    /// <summary>
    /// Switching back on restores the mask saved at creation, so layers added or removed since then
    /// are forgotten.
    /// </summary>
    public void SetPassengerMaskActive(bool isActive) =>
        passengerMask = isActive ? defaultPassengerMask : LayerMask.None;

    public void AddLayerToPassengerMask(Layer layer) => passengerMask |= layer;

    public void RemoveLayerFromPassengerMask(Layer layer) => passengerMask &= ~(LayerMask)layer;

    public bool IsLayerExistsInPassengerMask(Layer layer) => passengerMask.Contains(layer);

    protected override void OnCreate()
    {
        base.OnCreate();
        movingPlatformSupport = GetComponent<ISupportMovingPlatformMotion>();
        movingPlatformSupport?.MovingPlatformSetup(overrideTargetObject ? targetObject : null);
        defaultPassengerMask = passengerMask;
    }

    protected override void OnFrame()
    {
        var velocity = Velocity;
        // At rest the list is left as it is, so passengers keep the platform they were last told
        // of.
        if (movingPlatformSupport is null || velocity == Vector3.Zero)
            return;

        UpdateRaycastOrigins();
        // Has to come before FindPassengers, which clears the list of those to be told.
        TellPassengers(null);
        FindPassengers(velocity);
        // Pushed bodies clear the way first; riders follow afterwards, when the platform has made
        // room for them.
        MovePassengers(beforePlatform: true);
        movingPlatformSupport.Move();
        MovePassengers(beforePlatform: false);
        TellPassengers(this);
    }

    private void TellPassengers(MovingPlatform? platform)
    {
        // A passenger may have been destroyed since it was listed, so its transform is checked
        // before use.
        foreach (var passenger in passengerMovement)
            passenger.PassengerTransform.OrNull()?.GetComponentInParent<IMovingPlatformPassenger>()
                ?.ReceivePlatformData(platform);
    }

    private void MovePassengers(bool beforePlatform)
    {
        foreach (var (passenger, velocity, isStanding, movesFirst) in passengerMovement)
        {
            if (movesFirst != beforePlatform)
                continue;

            if (!passengerDictionary.TryGetValue(passenger, out var mover))
                passengerDictionary[passenger] = mover = passenger.GetComponentInParent<IController2DForceToMove>();
            mover?.ForceToMove(velocity, isStanding, useGravity: true);
        }
    }

    private readonly record struct PassengerMovement(
        Transform PassengerTransform, Vector3 Velocity, bool StandingOnPlatform, bool MoveBeforePlatform);
}
