/*
 * Overwrites the destination's height with a stored one on each update, so the target's own rise
 * and fall does not reach the camera. DoUpdateDestinationHeight takes the target's present height
 * as the new goal, and later updates glide or jump to it.
 */
namespace Orvex.Camera2D;

/// <summary>Holds the camera at one height, and moves it to the target's only when asked.</summary>
public sealed class ManualVerticalMovement : CameraBehaviour, ICameraDesitinationBehaviour
{
    private EaseFunction? easeMethod;
    private float? duration;
    private float timer;
    private float currentHeight;
    private float targetHeightStartValue;
    private float? _targetHeightEndValue;

    public int CameraDestinationBehaviourPriority => 75;

    public float TargetHeightEndValue
    {
        // Unless it was set before, the goal becomes the target's height at the first read.
        get => _targetHeightEndValue ??= CameraController.TargetPoint.Y;
        set => _targetHeightEndValue = value;
    }

    public void DoUpdateDestinationHeight(EaseFunction? ease, float seconds)
    {
        var height = CameraController.TargetPoint.Y;
        // A request for the height already aimed at leaves a running glide alone.
        if (MathExtended.Approximately(height, TargetHeightEndValue))
            return;

        (targetHeightStartValue, TargetHeightEndValue) = (currentHeight, height);
        (easeMethod, duration, timer) = (ease, seconds > 0f ? seconds : null, 0f);
    }

    public void UpdateCameraDestionation()
    {
        currentHeight = TargetHeightEndValue;
        // Without a duration or a curve, or once the timer is past 1, the goal height set above
        // stands.
        if (duration is { } seconds)
        {
            timer += Time.Delta / seconds;
            if (timer <= 1f && easeMethod is not null)
                currentHeight = easeMethod(targetHeightStartValue, TargetHeightEndValue, timer);
        }

        CameraController.CameraDestinationPoint = CameraController.CameraDestinationPoint with { Y = currentHeight };
    }
}
