namespace Engine.Audio;

/// <summary>A set of named levels, in decibels, that the game moves and that mixer groups follow.</summary>
public sealed class AudioMixer : DataAsset
{
    private readonly Dictionary<string, float> _parameters = [];

    public void SetParameter(string name, float decibels) => _parameters[name] = decibels;

    /// <summary>A parameter that was never set stands at 0 dB.</summary>
    public float GetParameter(string name) => _parameters.GetValueOrDefault(name);
}
