/// <summary>What the player knows of the climbable thing within reach.</summary>
public sealed class ClimbingObjectData(Transform objectTransform, ClimbingObjectType? objectType)
{
    private readonly IClimbingObjectAction? climbingObject = objectTransform.GetComponent<IClimbingObjectAction>();

    public Transform ObjectTransform => objectTransform;

    public ClimbingObjectType? ObjectType => objectType;

    public bool IsValid => ObjectTransform.Exists() && ObjectType is { ClimbingObject.Length: > 0 };

    // The player may let go of a rope only after it has gone with its room.
    private IClimbingObjectAction? Action => climbingObject.Exists() ? climbingObject : null;

    public void StartClimbingObjectAction() => Action?.StartAction();

    public void StopClimbingObjectAction() => Action?.StopAction();
}
