namespace Orvex.Camera2D;

/// <summary>Takes part in the last stage of a camera update, which corrects the eased position.</summary>
public interface ICameraPositionBehaviour : ICameraBahaviour
{
    int CameraPositionBehaviourPriority { get; }

    void UpdateCameraPosition();
}
