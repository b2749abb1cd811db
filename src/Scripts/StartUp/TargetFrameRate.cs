/*
 * Applies the authored limit to the whole application when the object is created.
 */
using Engine.Hosting;

/// <summary>Caps the frame rate.</summary>
public sealed class TargetFrameRate : Behaviour
{
    [Authored] private int _maxFrameRate = 200;

    protected override void OnCreate() => Application.TargetFrameRate = _maxFrameRate;
}
