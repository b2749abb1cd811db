using Engine.Physics;

/// <summary>Drops its object, after a delay, until it meets the ground.</summary>
public sealed class FreeFallMovement : Behaviour, IActivatable, IResettable
{
    [Authored] private float waitTimeBeforeFalling;
    [Authored] private float initialSpeed;
    [Authored] private float gravity = -30f;
    [Authored] private bool isConstantMotion = true;
    [Authored] private LayerMask collisionLayer;
    [Authored] private float raycastPoint;

    private Vector3 initialPosition;
    private IEnumerator<Wait>? falling;
    private bool isActive;
    private bool isGrounded;

    /// <summary>Raised when something sets it going.</summary>
    [Authored] public Callback Activated { get; private set; } = new();

    /// <summary>Raised when the wait is over and the object breaks loose.</summary>
    [Authored] public Callback Started { get; private set; } = new();

    [Authored] public Callback Grounded { get; private set; } = new();

    [Authored] public Callback ResetMovement { get; private set; } = new();

    public bool Activate()
    {
        if (isActive || isGrounded || falling is null)
            return false;

        isActive = true;
        StartRoutine(falling);
        Activated.Invoke();
        return true;
    }

    public void Deactivate()
    {
        if (!isActive || isConstantMotion)
            return;

        isActive = false;
        StopRoutine(falling);
    }

    public void ResetToDefault()
    {
        StopRoutine(falling);
        (isActive, isGrounded, falling) = (false, false, Fall());
        Transform.Position = initialPosition;
        ResetMovement.Invoke();
    }

    /// <summary>Nothing moves the object again until it is reset.</summary>
    public void ForceToStopMovement()
    {
        StopRoutine(falling);
        falling = null;
    }

    protected override void OnValidate() => gravity = MathF.Min(gravity, 0f);

    protected override void OnCreate() => (initialPosition, falling) = (Transform.Position, Fall());

    private IEnumerator<Wait> Fall()
    {
        var activationTime = Time.Now;
        while (Time.Now - activationTime < waitTimeBeforeFalling)
            yield return Wait.NextFrame;

        Started.Invoke();
        var speed = initialSpeed;
        while (isActive && !isGrounded)
        {
            speed -= gravity * Time.Delta;
            Drop(speed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void Drop(float distance)
    {
        var ground =
            Cast.Ray(Transform.Position + Vector3.Up * raycastPoint, Vector2.Down, MathF.Abs(distance), collisionLayer);
        isGrounded = ground.IsHit;

        // Moved first, so that a listener finds the object on the ground and may put it elsewhere.
        Transform.Translate(Vector3.Down * (isGrounded ? ground.Distance : distance));
        if (isGrounded)
            Grounded.Invoke();
    }
}
