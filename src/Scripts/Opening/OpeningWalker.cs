/*
 * Turns the player's controls into movement of a Controller2D and into the flags of an animator.
 * Each frame reads the steering, moves the body and then picks the animation from the collisions
 * and speed found after the move. The controls are enabled only while the component is.
 */
using Engine.Animation;
using Orvex.Controller2D;

/// <summary>Lets the lamplighter run and jump about the opening scene.</summary>
[Requires(typeof(Controller2D))]
public sealed class OpeningWalker : Behaviour
{
    private const float SteeringThreshold = 0.5f;

    [Authored] private Animator _animator = null!;
    [Authored] private float _speed = 8f;
    [Authored] private float _jumpHeight = 3.5f;

    /// <summary>The leftmost and rightmost x that can be reached.</summary>
    [Authored] private Vector2 _range;

    private PlayerControls _controls = null!;
    private Controller2D _body = null!;

    protected override void OnCreate()
    {
        _controls = new PlayerControls();
        _body = RequireComponent<Controller2D>();
    }

    protected override void OnEnable() => _controls.Gameplay.Enable();

    protected override void OnDisable() => _controls.Gameplay.Disable();

    protected override void OnFrame()
    {
        var steering = _controls.Gameplay.Movement.Vector.X;
        // Below half tilt the stick counts as centred; from there on the speed is full.
        var direction = MathF.Abs(steering) >= SteeringThreshold ? MathF.Sign(steering) : 0;
        Move(direction);
        Animate(direction);
    }

    private void Move(int direction)
    {
        // Clears the vertical speed on floor or ceiling, and has to come before the jump, whose
        // speed it would otherwise wipe out.
        if (_body.CollisionInfo.Above || _body.CollisionInfo.Below)
            _body.Velocity.Y = 0;
        if (_body.CollisionInfo.Below && _controls.Gameplay.Jump.WasPressed)
            _body.Velocity.Y = _body.GetJumpVelocity(_jumpHeight);

        _body.Velocity.X = direction * _speed;
        _body.Move();
        Transform.Position = Transform.Position with { X = Scalar.Clamp(Transform.Position.X, _range.X, _range.Y) };
    }

    private void Animate(int direction)
    {
        // At 0 the last facing stays; a scale of 0 would flatten the figure.
        if (direction != 0)
            _animator.Transform.LocalScale = new Vector3(direction, 1, 1);

        var isGrounded = _body.CollisionInfo.Below;
        // Exactly one of the four flags is true at a time.
        _animator.SetBool("idle", isGrounded && direction == 0);
        _animator.SetBool("run", isGrounded && direction != 0);
        _animator.SetBool("jump", !isGrounded && _body.Velocity.Y > 0);
        _animator.SetBool("fall", !isGrounded && _body.Velocity.Y <= 0);
    }
}
