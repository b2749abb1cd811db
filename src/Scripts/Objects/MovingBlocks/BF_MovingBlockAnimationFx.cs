/// <summary>The recoil of a small block from each end of its travel in turn.</summary>
public sealed class BF_MovingBlockAnimationFx : MovingBlockRecoil
{
    private bool _isReturning;

    protected override void OnMotionEvent(string name)
    {
        if (name != ForwardEnding)
            return;

        StartRoutine(Bounce(_isReturning ? TravelDirection : -TravelDirection));
        _isReturning = !_isReturning;
    }
}
