/// <summary>The base of the walks in which the enemy keeps facing the player, and so at times goes backwards.</summary>
public abstract class EnemyBackstepState : EnemyState
{
    /// <summary>The animator's number that plays the walk forwards at 1 and backwards at -1.</summary>
    [Authored] private string walkSpeedParam = "walkSpeedMult";
    [Authored] private WalkBackwardAnimationUsage animationUsage;

    public enum WalkBackwardAnimationUsage
    {
        UseWalkAnimation,
        UseStateAnimation,
    }

    private bool UsesWalkAnimation => animationUsage == WalkBackwardAnimationUsage.UseWalkAnimation;

    public override void ExitState()
    {
        base.ExitState();
        PlayWalkTowards(1);
        AlignMovingDirectionWithFacing();
    }

    protected override void OnInitialize() => AnimBoolName = UsesWalkAnimation ? "walk" : "walkBackward";

    /// <param name="way">1 for forwards and -1 for backwards. A clip of the state's own always runs forwards.</param>
    protected void PlayWalkTowards(int way) => Animator.SetFloat(walkSpeedParam, UsesWalkAnimation ? way : 1f);
}
