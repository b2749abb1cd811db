using Orvex.Tween;

/// <summary>Lets a shielded heart of the nest shudder under a blow that its protectors turn aside.</summary>
public sealed class HeartOfNestBlockingShake : Behaviour
{
    [Authored] private Transform? _root;
    [Authored] private float _warningMovementRange = 0.25f;
    [Authored] private float _warningMovementDuration = 0.5f;

    private HeartOfNest? _hearthOfNest;
    private HitRecevier? _hitRecevier;
    private int? _shakeTweenId;
    private Vector3? _defaultPosition;

    protected override void OnCreate()
    {
        _hearthOfNest = GetComponent<HeartOfNest>();
        _hitRecevier = GetComponent<HitRecevier>();
    }

    protected override void OnEnable()
    {
        _hearthOfNest?.Destroyed += OnHeartDestroyed;
        _hitRecevier?.HitReceivingdRaw += OnRawHit;
    }

    protected override void OnDisable()
    {
        _hearthOfNest?.Destroyed -= OnHeartDestroyed;
        _hitRecevier?.HitReceivingdRaw -= OnRawHit;
    }

    private void OnRawHit(HitData hit)
    {
        if (_root is null || _hearthOfNest is not { HasAllConnectedNestsDestroyed: false })
            return;

        var rest = _defaultPosition ??= _root.Position;
        _shakeTweenId = _root.LTPositionFromTo(rest + new Vector3(_warningMovementRange, 0f), rest, _warningMovementDuration)
            .SetEaseType(EaseType.ElasticEaseOut)
            .TargetObjectID;
    }

    private void OnHeartDestroyed(HitData hit)
    {
        Tweener.StopIfExists(_shakeTweenId, TweenStopAction.GoToStart);
        _shakeTweenId = null;
    }
}
