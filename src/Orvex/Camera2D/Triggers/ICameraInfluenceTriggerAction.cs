namespace Orvex.Camera2D;

/// <summary>What an influence area on the same object does to the camera.</summary>
public interface ICameraInfluenceTriggerAction
{
    void OnEnterArea();

    void OnExitArea();
}
