namespace Orvex.Camera2D;

/// <summary>Shifts the followed point ahead of a target that moves sideways.</summary>
public sealed class LookAhead : CameraBehaviour, ICameraDesitinationBehaviour
{
    private const float targetVelocityThreshold = 0.001f;

    [Authored] private float lookAheadDstX;

    /// <summary>With more steps, a short move swings the view only part of the way.</summary>
    [Authored] private float lookAhedReverseSteps = 1f;

    /// <summary>The easing rate, per second.</summary>
    [Authored] private float lookSmoothTimeX;

    private float currentLookAheadX;
    private float targetLookAheadX;

    public int CameraDestinationBehaviourPriority => 125;

    public override void SetBehaviourActive(bool value)
    {
        base.SetBehaviourActive(value);
        if (!value)
            ResetLookAhead();
    }

    public void ResetLookAhead()
    {
        if (!CameraController.IsTargetNull)
            CameraController.TargetPoint -= Vector3.Right * currentLookAheadX;
        currentLookAheadX = targetLookAheadX = 0f;
    }

    public void UpdateCameraDestionation()
    {
        if (lookAheadDstX == 0f)
            return;

        var previous = currentLookAheadX;
        var velocity = CameraController.TargetVelocity.X;
        if (MathF.Abs(velocity) >= targetVelocityThreshold)
            targetLookAheadX = previous + (Scalar.Sign(velocity) * lookAheadDstX - previous) / lookAhedReverseSteps;

        currentLookAheadX = Scalar.Lerp(previous, targetLookAheadX, lookSmoothTimeX * Time.Delta);
        CameraController.TargetPoint += Vector3.Right * (currentLookAheadX - previous);
    }
}
