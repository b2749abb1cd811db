using Engine.Animation;

/// <summary>An actor that its own states steer.</summary>
public class NonPlayableActor : Actor
{
    private Animator? _animator;

    public Animator Animator => _animator ??= RequireComponent<Animator>();

    public int HorizontalMovingDirection => Scalar.Sign(MovingDirection.X);

    public int VerticalMovingDirection => Scalar.Sign(MovingDirection.Y);
}
