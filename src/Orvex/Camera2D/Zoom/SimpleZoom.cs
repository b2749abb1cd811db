namespace Orvex.Camera2D;

/// <summary>Changes the size of the view, at once or over a time.</summary>
public sealed class SimpleZoom : OnDemandCameraBehaviour, ICameraPropertyBehaviour
{
    private ZoomSequence? _zoomProcessor;

    public int CameraPropertyBehaviourPriority => 100;

    public void SetCameraOrthoSize(float size) => SetCameraOrthoSize(size, 0f);

    /// <summary>Replaces a zoom that is under way, and goes on from the size that it reached.</summary>
    public void SetCameraOrthoSize(float size, float duration, EaseFunction? ease = null)
    {
        if (duration > 0f)
        {
            SetBehaviourActive(true);
            _zoomProcessor = new ZoomSequence(size, duration, ease ?? CameraEases.QuadEaseOut);
            return;
        }

        _zoomProcessor = null;
        CameraController.Camera.OrthographicSize = size;
    }

    public void UpdateCameraProperty()
    {
        if (_zoomProcessor is { IsOver: true })
        {
            _zoomProcessor = null;
            SetBehaviourActive(false);
        }

        var camera = CameraController.Camera;
        if (_zoomProcessor is not null)
            camera.OrthographicSize = _zoomProcessor.Step(camera.OrthographicSize);
    }

    private sealed class ZoomSequence(float targetSize, float duration, EaseFunction ease)
    {
        private float? _previousSize;
        private float _progress;

        public bool IsOver => _progress >= 1f;

        public float Step(float presentSize)
        {
            _previousSize ??= presentSize;
            _progress += Time.Delta / duration;
            return ease(_previousSize.Value, targetSize, _progress);
        }
    }
}
