/*
 * Holds the SimpleZoom that derived triggers zoom with, and hands it out through OrNull so that
 * they can skip a missing one with a null-conditional call.
 */
namespace Orvex.Camera2D;

/// <summary>A trigger that starts timed zooms.</summary>
public abstract class TimedZoomTrigger : CameraBehaviourTrigger
{
    [Authored] private SimpleZoom? simpleZoomComponent;

    protected SimpleZoom? Zoom => simpleZoomComponent.OrNull();

    public void SetSimpleZoomComponent(SimpleZoom? zoom) => simpleZoomComponent = zoom;

    protected static void RaiseToOne(ref float scale, ref float duration) =>
        (scale, duration) = (MathF.Max(scale, 1f), MathF.Max(duration, 1f));
}
