namespace Engine.Audio;

/// <summary>The ear that placed sounds are heard from. Of several, the one enabled last is used.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioSystem.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioSystem.Current.Listeners.Remove(this);
}
