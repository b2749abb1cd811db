using Engine.Animation;

/// <summary>Animations to play in place of others. Sets that replace different clips leave each other alone.</summary>
public sealed class AnimationOverrideClips : DataAsset
{
    private readonly AnimationClipOverrides _swordClipOverrides = [];

    [Authored] public AnimationClipOverrideData[] AnimationClips { get; private set; } = [];

    public void ApplyAnimationOverrides(Animator animator, ClipOverrides overrides) =>
        Write(animator, overrides, reset: false);

    public void ResetAnimationOverrides(Animator animator, ClipOverrides overrides) =>
        Write(animator, overrides, reset: true);

    private void Write(Animator animator, ClipOverrides overrides, bool reset)
    {
        // Whatever the outgoing clips were moving must not stay where they left it.
        animator.WriteDefaultValues();
        overrides.GetPairs(_swordClipOverrides);
        foreach (var (original, replacement) in AnimationClips)
            _swordClipOverrides[original] = reset ? null : replacement;
        overrides.SetPairs(_swordClipOverrides);
    }
}

/// <summary>A clip and its replacement, which must send the same events.</summary>
public sealed record AnimationClipOverrideData(AnimationClip OriginalClip, AnimationClip OverrideClip);
