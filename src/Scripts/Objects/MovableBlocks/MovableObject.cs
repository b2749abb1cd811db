/*
 * Drives a block through its Controller2D in one of two ways. While the player holds it,
 * MoveObject sets the speed and OnFrame keeps out; after StopToMoveObject, OnFrame moves it again
 * once the scene has been taken over. Both ways end in Move, but only the player's also decides on
 * the friction sound.
 */
using Engine.Audio;
using Orvex.Controller2D;

/// <summary>A heavy block that the player pushes and pulls. It slides on when it goes over a ledge.</summary>
[Requires(typeof(Controller2D))]
public sealed class MovableObject : Behaviour
{
    private const float frictionSfxVelocityThreshold = 3f;
    private const float freefallPushForce = 4f;

    [Authored] private SfxPlayerSimple? sfxPlayer;
    [Authored] private AudioClip? frictionClip;

    private Controller2D controller = null!;
    private bool isActive;
    private bool isFrictionSfxPlaying;

    public bool IsMovingByPlayer { get; private set; }

    public bool IsGrounded => controller.Exists() && controller.CollisionInfo.Below;

    public void MoveObject(float vel) => Drive(true, vel);

    public void StopToMoveObject() => Drive(false, 0f);

    protected override void OnCreate() => controller = RequireComponent<Controller2D>();

    // Until its room is the current one, the ground under the block may not be there.
    protected override void OnEnable() => this.ListenForSceneTakeOver(() => isActive = true);

    protected override void OnFrame()
    {
        // On the ground the speed is 0, and in the air the block is pushed at 4 the way its
        // controller's rays point.
        if (isActive && !IsMovingByPlayer)
            Move(IsGrounded ? 0f : controller.RaycastDirection * freefallPushForce);
    }

    private void Drive(bool isHeld, float speed)
    {
        IsMovingByPlayer = isHeld;
        Move(speed);
        // The sign is dropped, so -3 sounds just as 3 does. Stopping passes 0, which ends the
        // loop.
        SetFrictionSfx(MathF.Abs(speed) >= frictionSfxVelocityThreshold);
    }

    private void Move(float speed)
    {
        controller.Velocity.X = speed;
        controller.Move();
        if (IsGrounded)
            controller.Velocity.Y = 0f;
    }

    private void SetFrictionSfx(bool isPlaying)
    {
        // Acts only on a change, or the looping clip would be started again on every call.
        if (isPlaying == isFrictionSfxPlaying)
            return;

        isFrictionSfxPlaying = isPlaying;
        if (isPlaying)
            sfxPlayer?.PlaySfx(frictionClip, loop: true);
        else
            sfxPlayer?.StopSfx(frictionClip);
    }
}
