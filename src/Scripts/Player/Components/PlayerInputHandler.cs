/*
 * Turns the input actions into values that states can poll. Callbacks set up in OnCreate store the
 * latest stick vector and touch position, while the button properties ask the actions directly.
 * Swipes are measured from the point where a touch began to the current position. Enabling and
 * disabling the component switches the controls with it, and other code may do the same through
 * ActivateControls and DeactivateControls.
 */
using Engine.Input;

/// <summary>What the player's hands ask for in this frame. It remembers no presses: the states do that.</summary>
public sealed class PlayerInputHandler : Behaviour
{
    private const float joystickDeadZone = 0.5f;
    private const float minDistanceForSwipe = 50f;
    /// <summary>
    /// Compared with the cosine of the angle between swipe and direction. 0.75 is about 41 degrees
    /// to either side, less than 45, so one swipe cannot fit two neighbouring directions.
    /// </summary>
    private const float minDotValueForSwipe = 0.75f;

    private Vector2? _touchStartPosition;

    public Vector2 RawInput { get; private set; }

    public Vector2 CurrentTouchPosition { get; private set; }

    public int HorizontalAxis => ToDigital(RawInput.X);

    public int VerticalAxis => ToDigital(RawInput.Y);

    public bool AreControlsActive => Actions.enabled;

    public bool JumpButtonDown => Actions.Jump.WasPressed;
    public bool JumpButton => Actions.Jump.IsHeld;
    public bool JumpButtonUp => Actions.Jump.WasReleased;

    public bool PrimaryAttackButtonDown => Actions.PrimaryAttack.WasPressed;
    public bool PrimaryAttackButton => Actions.PrimaryAttack.IsHeld;
    public bool PrimaryAttackButtonUp => Actions.PrimaryAttack.WasReleased;

    public bool SecondaryAttackButtonDown => Actions.SecondaryAttack.WasPressed;
    public bool SecondaryAttackButton => Actions.SecondaryAttack.IsHeld;
    public bool SecondaryAttackButtonUp => Actions.SecondaryAttack.WasReleased;

    public bool InteractionButtonDown => Actions.Interaction.WasPressed;
    public bool InteractionButton => Actions.Interaction.IsHeld;
    public bool InteractionButtonUp => Actions.Interaction.WasReleased;

    public bool Tap => Actions.Tap.WasPressed && !Devices.IsPointerOverUI;

    /// <summary>Where the finger came down, unless that was on the interface. Reading it keeps it up to date.</summary>
    public Vector2? TouchStartPosition
    {
        get
        {
            if (!Actions.PrimaryContact.IsHeld)
                _touchStartPosition = null;
            // Only the frame of the press can set a start. A touch that began on the interface
            // therefore stays ignored, even after it slides off.
            if (_touchStartPosition is null && Actions.PrimaryContact.WasPressed && !Devices.IsPointerOverUI)
                _touchStartPosition = CurrentTouchPosition;
            return _touchStartPosition;
        }
    }

    private PlayerControls playerControls => field ??= new PlayerControls();

    private GameplayActions Actions => playerControls.Gameplay;

    public bool IsSwipeDown() => IsSwipePerformed(Vector2.Down);

    public bool IsSwipeUp() => IsSwipePerformed(Vector2.Up);

    public bool IsSwipeLeft() => IsSwipePerformed(Vector2.Left);

    public bool IsSwipeRight() => IsSwipePerformed(Vector2.Right);

    /// <summary>True once for each touch.</summary>
    public bool IsSwipePerformed(Vector2 direction)
    {
        if (TouchStartPosition is not { } start)
            return false;

        var swipe = CurrentTouchPosition - start;
        // The length is tested first, so a swipe of zero length is never normalized.
        if (swipe.Length < minDistanceForSwipe || Vector2.Dot(swipe.Normalized, direction) <= minDotValueForSwipe)
            return false;

        // Uses the touch up: the finger must lift and press again before another swipe can count.
        _touchStartPosition = null;
        return true;
    }

    public void ActivateControls()
    {
        // Leaving early keeps RawInput from being zeroed under a player who is already steering.
        if (AreControlsActive)
            return;

        // Unlike a stick, a key that was pressed or let go in the meantime will not speak up again.
        RawInput = Vector2.Zero;
        Actions.Enable();
        Actions.Movement.ReportHeldControls();
    }

    /// <summary>
    /// Without the reset RawInput is not cleared here, so a direction held at that moment can go on
    /// being read while the controls are off.
    /// </summary>
    public void DeactivateControls(bool resetCurrentValues)
    {
        Actions.Disable();
        if (resetCurrentValues)
            (RawInput, _touchStartPosition) = (Vector2.Zero, Vector2.Zero);
    }

    protected override void OnCreate()
    {
        Actions.Movement.Performed += context => RawInput = context.Vector;
        Actions.PrimaryPosition.Performed += context => CurrentTouchPosition = context.Vector;
    }

    protected override void OnEnable() => ActivateControls();

    protected override void OnDisable() => DeactivateControls(resetCurrentValues: true);

    /// <summary>
    /// The stick becomes -1, 0 or 1, with the threshold itself counting as pressed: 0.5 gives 1,
    /// -0.7 gives -1, 0.49 gives 0.
    /// </summary>
    private static int ToDigital(float axis) => MathF.Abs(axis) >= joystickDeadZone ? Scalar.Sign(axis) : 0;
}
