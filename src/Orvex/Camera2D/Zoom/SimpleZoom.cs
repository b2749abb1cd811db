/*
 * Sets the size of the view directly for a duration of 0 or less, and otherwise stores a
 * ZoomSequence that UpdateCameraProperty steps once a call. The behaviour is made active when a
 * timed zoom starts, and inactive on the call after the one that finished it. The sequence takes
 * its starting size from the camera at its first step.
 */
namespace Orvex.Camera2D;

/// <summary>Changes the size of the view, at once or over a time.</summary>
public sealed class SimpleZoom : OnDemandCameraBehaviour, ICameraPropertyBehaviour
{
    private ZoomSequence? zoomProcessor;

    public int CameraPropertyBehaviourPriority => 100;

    public void SetCameraOrthoSize(float size) => SetCameraOrthoSize(size, 0f);

    /// <summary>Replaces a zoom that is under way, and goes on from the size that it reached.</summary>
    public void SetCameraOrthoSize(float size, float duration, EaseFunction? ease = null)
    {
        if (duration > 0f)
        {
            SetBehaviourActive(true);
            zoomProcessor = new ZoomSequence(size, duration, ease ?? CameraEases.QuadEaseOut);
            return;
        }

        // Without this, a timed zoom under way would overwrite the new size at the next update.
        zoomProcessor = null;
        CameraController.Camera.OrthographicSize = size;
    }

    public void UpdateCameraProperty()
    {
        if (zoomProcessor is { IsOver: true })
        {
            zoomProcessor = null;
            SetBehaviourActive(false);
        }

        var camera = CameraController.Camera;
        if (zoomProcessor is not null)
            camera.OrthographicSize = zoomProcessor.Step(camera.OrthographicSize);
    }

    private sealed class ZoomSequence(float targetSize, float duration, EaseFunction ease)
    {
        private float? previousSize;
        private float progress;

        public bool IsOver => progress >= 1f;

        public float Step(float presentSize)
        {
            previousSize ??= presentSize;
            // With a duration of 1 and frames of 0.25, the fourth step brings progress to 1 and so
            // makes IsOver true.
            progress += Time.Delta / duration;
            return ease(previousSize.Value, targetSize, progress);
        }
    }
}
