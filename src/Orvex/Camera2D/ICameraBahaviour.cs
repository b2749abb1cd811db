namespace Orvex.Camera2D;

/// <summary>Something that shapes the camera's motion for as long as it is active.</summary>
public interface ICameraBahaviour
{
    bool IsBehaviourActive { get; }
}
