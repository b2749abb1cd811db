/*
 * Switches a rope's collider and sprite off when the ClimbingObjectTimer beside it raises
 * ReachedTarget, then invokes the authored callback. ResetToDefault switches both on again without
 * the callback, and leaves the count alone, since the timer is resettable in its own right.
 */
using Engine.Physics;
using Engine.Rendering;

/// <summary>A rope that snaps when its timer runs out.</summary>
[Requires(typeof(ClimbingObjectTimer))]
public sealed class BreakableRope : Behaviour, IResettable
{
    [Authored] private Collider? targetCollider;
    [Authored] private SpriteRenderer? targetSprite;
    [Authored] private Callback _snapped = new();

    private ClimbingObjectTimer climbingObjectTimer = null!;

    public void ResetToDefault() => SetWhole(true);

    protected override void OnCreate() => climbingObjectTimer = RequireComponent<ClimbingObjectTimer>();

    protected override void OnEnable() => climbingObjectTimer.ReachedTarget += Snap;

    protected override void OnDisable() => climbingObjectTimer.ReachedTarget -= Snap;

    private void Snap()
    {
        SetWhole(false);
        _snapped.Invoke();
    }

    private void SetWhole(bool isWhole)
    {
        targetCollider?.Enabled = isWhole;
        targetSprite?.Enabled = isWhole;
    }
}
