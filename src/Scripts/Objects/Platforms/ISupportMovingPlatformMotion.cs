/// <summary>Supplies the motion of the <see cref="MovingPlatform"/> on its object.</summary>
public interface ISupportMovingPlatformMotion
{
    /// <summary>The displacement of this frame, not a speed.</summary>
    Vector3 Velocity { get; }

    /// <summary>From now on the platform decides when its object moves.</summary>
    void MovingPlatformSetup(Transform? movingPlatformObject);

    void Move();
}
