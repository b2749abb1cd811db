namespace Orvex.Camera2D;

/// <summary>A noise shake kept as an asset.</summary>
public sealed class CameraShakePreset : DataAsset
{
    [Authored] private CameraShakeData _cameraShakeData;

    public CameraShakeData CameraShakeData => _cameraShakeData;
}
