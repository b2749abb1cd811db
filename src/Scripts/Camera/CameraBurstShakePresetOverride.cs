using Orvex.Camera2D;

/// <summary>Gives an object its own shake for when it is hit or destroyed. Without a preset there is none.</summary>
public sealed class CameraBurstShakePresetOverride : Behaviour
{
    [Authored] private CameraBurstShakePreset? _preset;

    public CameraBurstShakePreset? Preset => _preset;
}
