/// <summary>The motion of a platform that answers the player's weight by moving straight down and up.</summary>
public abstract class VerticalPlatformMotion : Behaviour, ISupportMovingPlatformMotion
{
    /// <summary>Units a second, upwards.</summary>
    protected float velocity;
    protected bool isPlayerOnPlatform;

    public Vector3 Velocity => Vector3.Up * (velocity * Time.Delta);

    protected float Height => Transform.Position.Y;

    public void MovingPlatformSetup(Transform? movingPlatformObject)
    {
    }

    public void Move() => Transform.Translate(Velocity);

    protected sealed override void OnFrame()
    {
        if (Time.Delta > 0f)
            RunMotionState();
    }

    protected abstract void RunMotionState();

    /// <summary>Makes this frame's move end exactly at the height.</summary>
    protected void ArriveAt(float height) => velocity = (height - Height) / Time.Delta;
}
