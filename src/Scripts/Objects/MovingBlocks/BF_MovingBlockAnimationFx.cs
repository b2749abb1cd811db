/// <summary>The recoil of a small block from each end of its travel in turn.</summary>
public sealed class BF_MovingBlockAnimationFx : MovingBlockRecoil
{
    private AnimationDirection _animationDirection;

    private enum AnimationDirection
    {
        Forward,
        Backward,
    }

    protected override void OnMotionEvent(string name)
    {
        if (name != ForwardEnding)
            return;

        var wentForward = _animationDirection == AnimationDirection.Forward;
        StartRoutine(Bounce(wentForward ? -TravelDirection : TravelDirection));
        _animationDirection = wentForward ? AnimationDirection.Backward : AnimationDirection.Forward;
    }
}
