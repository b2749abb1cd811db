namespace Orvex.Camera2D;

/// <summary>Whose depth decides the speed of a layer.</summary>
public enum ParallaxMotionSource
{
    ObjectPosition,
    ParentPosition,
}
