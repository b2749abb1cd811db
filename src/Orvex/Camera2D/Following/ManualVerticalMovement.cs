namespace Orvex.Camera2D;

/// <summary>Holds the camera at one height, and moves it to the target's only when asked.</summary>
public sealed class ManualVerticalMovement : CameraBehaviour, ICameraDesitinationBehaviour
{
    private EaseFunction? _easeMethod;
    private float? _duration;
    private float _timer;
    private float _currentHeight;
    private float _targetHeightStartValue;
    private float? _targetHeightEndValue;

    public int CameraDestinationBehaviourPriority => 75;

    public float TargetHeightEndValue
    {
        get => _targetHeightEndValue ??= CameraController.TargetPoint.Y;
        set => _targetHeightEndValue = value;
    }

    public void DoUpdateDestinationHeight(EaseFunction? ease, float duration)
    {
        var height = CameraController.TargetPoint.Y;
        if (MathExtended.Approximately(height, TargetHeightEndValue))
            return;

        (_targetHeightStartValue, TargetHeightEndValue) = (_currentHeight, height);
        (_easeMethod, _duration, _timer) = (ease, duration > 0f ? duration : null, 0f);
    }

    public void UpdateCameraDestionation()
    {
        _currentHeight = TargetHeightEndValue;
        if (_duration is { } duration)
        {
            _timer += Time.Delta / duration;
            if (_timer <= 1f && _easeMethod is not null)
                _currentHeight = _easeMethod(_targetHeightStartValue, TargetHeightEndValue, _timer);
        }

        CameraController.CameraDestinationPoint = CameraController.CameraDestinationPoint with { Y = _currentHeight };
    }
}
