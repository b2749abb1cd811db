using Engine.Hosting;

namespace Engine.Animation;

/// <summary>A component that plays clips on its object, after the frame's routines and before the late hooks.</summary>
public abstract class ClipPlayer : Component
{
    private AnimatedValues? _values;

    /// <summary>Keeps playing while the game is paused.</summary>
    [Authored] public bool UsesUnscaledTime { get; set; }

    private protected AnimatedValues Values => _values ??= new AnimatedValues(SceneObject);

    /// <summary>Puts every keyed property back to what it was before a clip changed it.</summary>
    public void WriteDefaultValues() => Values.Write();

    internal abstract void Advance(float seconds);

    internal override void OnRunningChanged() => GameLoop.Current.Animation.SetListed(this, IsActiveAndEnabled);
}
