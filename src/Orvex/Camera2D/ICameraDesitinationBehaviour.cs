namespace Orvex.Camera2D;

/// <summary>Takes part in the second stage of a camera update, which decides where the camera wants to be.</summary>
public interface ICameraDesitinationBehaviour : ICameraBahaviour
{
    int CameraDestinationBehaviourPriority { get; }

    void UpdateCameraDestionation();
}
