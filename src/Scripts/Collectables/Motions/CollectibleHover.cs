/// <summary>Bobs the picture of a placed pickup up and down until it is taken.</summary>
public sealed class CollectibleHover : Behaviour, ICollectableCollectHandler
{
    [Authored] private Transform _target = null!;
    [Authored] private float _speed;
    [Authored] private float _range;

    private float _verticalInitPoint;

    public void StopMovement() => Enabled = false;

    public void OnCollect(PlayerCollectable collectible) => StopMovement();

    protected override void OnCreate() => _verticalInitPoint = _target.LocalPosition.Y;

    protected override void OnStart() => StartRoutine(StopIfTakenBefore());

    /// <summary>
    /// The cosine runs from -1 to 1 and is halved, so _range is the whole travel: 0.4 moves the
    /// picture 0.2 above and 0.2 below its starting height.
    /// </summary>
    protected override void OnFrame() => _target.LocalPosition =
        _target.LocalPosition with { Y = _verticalInitPoint + MathF.Cos(Time.Now * _speed) * _range / 2f };

    private IEnumerator<Wait> StopIfTakenBefore()
    {
        // Waits for the end of the frame, so that a taken state set while other components start
        // is seen too.
        yield return Wait.EndOfFrame;
        if (GetComponent<PlayerCollectable>() is { HasCollected: true })
            StopMovement();
    }
}
