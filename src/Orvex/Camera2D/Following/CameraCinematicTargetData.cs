/*
 * Carries the settings of one move, which CinematicTargets reads on its updates while the move
 * runs.
 */
namespace Orvex.Camera2D;

/// <summary>One scripted move of the camera. Without a target it leads back to what the camera follows.</summary>
public sealed class CameraCinematicTargetData()
{
    public CameraCinematicTargetData(Transform? target, float duration, float damping, bool stopWhenComplete)
        : this(target, duration, damping, null, stopWhenComplete)
    {
    }

    public CameraCinematicTargetData(
        Transform? target, float duration, float damping, EaseFunction? ease, bool stopWhenComplete)
        : this()
    {
        (Target, TransitionDuration, TransitionDamping) = (target, duration, damping);
        (EaseMethod, StopCinematicWhenTransitionComplete) = (ease, stopWhenComplete);
    }

    /// <summary>
    /// When false, the move goes on holding the camera at its goal after arrival.
    /// </summary>
    [Authored] public bool StopCinematicWhenTransitionComplete { get; set; }
    [Authored] public Transform? Target { get; set; }
    /// <summary>
    /// In seconds; at 0 or less the progress is full on the first update.
    /// </summary>
    [Authored] public float TransitionDuration { get; set; }
    [Authored] public float TransitionDamping { get; set; }

    /// <summary>
    /// CinematicTargets fills in SineEaseInOut if this is null when the move begins.
    /// </summary>
    public EaseFunction? EaseMethod { get; set; }

    public bool UseDefaultTarget => !Target.Exists();

    /// <summary>
    /// A null leaves the present curve in place.
    /// </summary>
    public void SeEaseMethod(EaseFunction? ease) => EaseMethod = ease ?? EaseMethod;
}
