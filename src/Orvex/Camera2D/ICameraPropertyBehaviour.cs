namespace Orvex.Camera2D;

/// <summary>Takes part in the first stage of a camera update, which changes the camera itself.</summary>
public interface ICameraPropertyBehaviour : ICameraBahaviour
{
    int CameraPropertyBehaviourPriority { get; }

    void UpdateCameraProperty();
}
