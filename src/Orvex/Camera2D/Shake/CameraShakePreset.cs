namespace Orvex.Camera2D;

/// <summary>A noise shake kept as an asset.</summary>
public sealed class CameraShakePreset : DataAsset
{
    [Authored] public CameraShakeData CameraShakeData { get; private set; }
}
