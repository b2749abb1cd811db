using Engine.Animation;

/// <summary>Lets a spell or a charm swap some of the player's animations for its own.</summary>
public sealed class PlayerAnimationOverrides : Component
{
    private Animator _animator => field ??= RequireComponent<Animator>();

    private ClipOverrides animatorOverrideController => _animator.Overrides ??= new ClipOverrides(_animator.Controller);

    public void ChangeAnimations(AnimationOverrideClips? clips) =>
        clips?.ApplyAnimationOverrides(_animator, animatorOverrideController);

    public void ResetAnimation(AnimationOverrideClips? clips) =>
        clips?.ResetAnimationOverrides(_animator, animatorOverrideController);
}
