/// <summary>Keeps its object at a target's position.</summary>
public class BasicPositionConstraint : Behaviour
{
    [Authored] protected Transform? target;
    [Authored] protected bool followTarget;

    public void SetTarget(Transform? newTarget) => target = newTarget;

    public void SetConstraintActive(bool isActive) => followTarget = isActive;

    protected override void OnLateFrame()
    {
        // Copies the position outright, without offset or smoothing; while inactive or without an
        // existing target, the object stays where it last was.
        if (followTarget && target.Exists())
            Transform.Position = target.Position;
    }
}
