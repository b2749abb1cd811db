/// <summary>A large block trembles before it moves, steadies as it sets off, and recoils when it stops.</summary>
public sealed class BF_MovingLargeBlockAnimationFx : MovingBlockRecoil
{
    [Authored] private float _shakingSpeed = 35f;
    [Authored] private float _shakingRange = 0.0625f;
    [Authored] private float _shakingResettingDuration = 0.25f;

    protected override void OnEnterMotion(string motionName) => SwitchTo(Shake());

    protected override void OnMotionEvent(string name)
    {
        // Matching a part of the name lets events with a prefix other than Forward count too.
        if (name.Contains(Starting))
            SwitchTo(Steady());
        else if (name.Contains(Ending))
            SwitchTo(Bounce(-TravelDirection));
    }

    private void SwitchTo(IEnumerator<Wait> animation)
    {
        // Each animation writes the same local position, and Shake never ends by itself, so the
        // running one must stop before the next begins.
        StopAllRoutines();
        StartRoutine(animation);
    }

    private IEnumerator<Wait> Shake()
    {
        var (start, startTime) = (_target.LocalPosition, Time.Now);
        // Taking absolute values keeps the axis but drops its sign: travel along X shakes along Y.
        // A zero TravelDirection gives no shake.
        Vector3 across = Vector2.Abs(TravelDirection.Perpendicular);
        while (true)
        {
            _target.LocalPosition =
                start + across * (_shakingRange * MathF.Sin((Time.Now - startTime) * _shakingSpeed));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Steady()
    {
        // Starts from wherever the shake was cut off, so the picture doesn't jump.
        var start = _target.LocalPosition;
        for (var time = Time.Delta; time < _shakingResettingDuration; time += Time.Delta)
        {
            _target.LocalPosition = Vector3.Lerp(start, DefaultLocalPosition, time / _shakingResettingDuration);
            yield return Wait.NextFrame;
        }

        // The loop ends before the fraction reaches 1, so the exact rest position is set here; a
        // duration of 0 comes straight here.
        _target.LocalPosition = DefaultLocalPosition;
    }
}
