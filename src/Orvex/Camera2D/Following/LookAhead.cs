namespace Orvex.Camera2D;

/// <summary>Shifts the followed point ahead of a target that moves sideways.</summary>
public sealed class LookAhead : CameraBehaviour, ICameraDesitinationBehaviour
{
    private const float TargetVelocityThreshold = 0.001f;

    [Authored] private float _lookAheadDstX;

    /// <summary>With more steps, a short move swings the view only part of the way.</summary>
    [Authored] private float _lookAhedReverseSteps = 1f;

    /// <summary>The easing rate, per second.</summary>
    [Authored] private float _lookSmoothTimeX;

    private float _currentLookAheadX;
    private float _targetLookAheadX;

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
            CameraController.TargetPoint -= Vector3.Right * _currentLookAheadX;
        _currentLookAheadX = _targetLookAheadX = 0f;
    }

    public void UpdateCameraDestionation()
    {
        if (_lookAheadDstX == 0f)
            return;

        var previous = _currentLookAheadX;
        var velocity = CameraController.TargetVelocity.X;
        if (MathF.Abs(velocity) >= TargetVelocityThreshold)
            _targetLookAheadX = previous + (Scalar.Sign(velocity) * _lookAheadDstX - previous) / _lookAhedReverseSteps;

        _currentLookAheadX = Scalar.Lerp(previous, _targetLookAheadX, _lookSmoothTimeX * Time.Delta);
        CameraController.TargetPoint += Vector3.Right * (_currentLookAheadX - previous);
    }
}
