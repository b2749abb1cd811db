/*
 * Swaps the sword's trigger shape and its animation clips when the item is added, and puts both
 * back when it is removed.
 */
using Engine.Physics;

/// <summary>Gives the sword a larger shape, and swings that are drawn to match.</summary>
public sealed class PrimaryAttackRangeIncreasingItem : PlayerSkillItem
{
    [Authored] private PolygonCollider? newSwordCollider;
    [Authored] private AnimationOverrideClips? newSwordClips;

    public override void OnAdded(Player player)
    {
        // Without an authored collider this passes null, which leaves the shape unchanged.
        player.PrimaryAttack.SetAttackTrigger(newSwordCollider?.Points);
        player.GetComponent<PlayerAnimationOverrides>()?.ChangeAnimations(newSwordClips);
    }

    public override void OnRemoved(Player player)
    {
        player.PrimaryAttack.SetAttackTriggerToDefault();
        player.GetComponent<PlayerAnimationOverrides>()?.ResetAnimation(newSwordClips);
    }
}
