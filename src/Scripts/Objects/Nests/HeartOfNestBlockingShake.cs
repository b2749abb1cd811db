/*
 * Plays an elastic sideways tween on _root for each raw hit that arrives while a protector stands.
 * The base class passes in the hits and the heart's end, which stops the last shake through its
 * kept tween id.
 */
using Orvex.Tween;

/// <summary>Lets a shielded heart of the nest shudder under a blow that its protectors turn aside.</summary>
public sealed class HeartOfNestBlockingShake : HeartOfNestCompanion
{
    [Authored] private Transform? _root;
    [Authored] private float _warningMovementRange = 0.25f;
    [Authored] private float _warningMovementDuration = 0.5f;

    private int? _shakeTweenId;
    private Vector3? _defaultPosition;

    protected override void OnRawHit(HitData hit)
    {
        if (_root is null || !IsShielded)
            return;

        // The rest position is taken once, at the first shielded blow; read again in mid-shake, it
        // would make the picture drift.
        var rest = _defaultPosition ??= _root.Position;
        _shakeTweenId = _root.LTPositionFromTo(rest + new Vector3(_warningMovementRange, 0f), rest, _warningMovementDuration)
            .SetEaseType(EaseType.ElasticEaseOut)
            .TargetObjectID;
    }

    protected override void OnHeartDestroyed(HitData hit)
    {
        Tweener.StopIfExists(_shakeTweenId, TweenStopAction.GoToStart);
        _shakeTweenId = null;
    }
}
