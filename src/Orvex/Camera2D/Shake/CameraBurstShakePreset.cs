namespace Orvex.Camera2D;

/// <summary>A burst kept as an asset.</summary>
public sealed class CameraBurstShakePreset : DataAsset
{
    [Authored] private CameraBurstShakeData _burestShakeData;

    public CameraBurstShakeData BurstShakeData => _burestShakeData;
}
