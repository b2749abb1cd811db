/*
 * Turns a target by the distance its controller travels along X, one full turn for each
 * circumference, while IsActive is set.
 */
using Orvex.Controller2D;

/// <summary>Rolls a round sprite as its controller moves.</summary>
public sealed class VelocityBasedRotation : SwitchedMotion
{
    private const float FullAngle = 360f;
    private const float RestingSpeed = 0.001f;

    [Authored] private Transform? rotationTarget;

    /// <summary>Measured right across the sprite, in spite of its name.</summary>
    [Authored] private float spriteRadius = 1f;
    [Authored] private float rotationMultiplier = 1f;
    [Authored] private float rotationStartOffset;

    private Controller2D? controller;

    /// <summary>
    /// Pi times the diameter: a value of 1 gives about 3.14 units to a turn.
    /// </summary>
    private float spriteCircumference => spriteRadius * MathF.PI;

    public override void ResetToDefault()
    {
        IsActive = false;
        rotationTarget?.Angle = FullAngle - rotationStartOffset;
    }

    protected override void OnCreate()
    {
        controller = GetComponent<Controller2D>();
        // Must come before the next line, because it clears IsActive.
        ResetToDefault();
        IsActive = StartsByItself;
    }

    protected override void OnFrame()
    {
        // Moving right turns the target clockwise: with a circumference of 3.14 and a multiplier
        // of 1, an X speed of 3.14 gives -360 degrees a second.
        if (IsActive && controller is { Velocity.Length: > RestingSpeed })
            rotationTarget?.Rotate(
                -FullAngle * controller.Velocity.X * rotationMultiplier / spriteCircumference * Time.Delta);
    }
}
