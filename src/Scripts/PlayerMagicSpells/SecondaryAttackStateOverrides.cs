/// <summary>What a spell changes about the casting states: the clips, and how a cast in the air hangs.</summary>
public sealed class SecondaryAttackStateOverrides
{
    [Authored] private bool _useGravityFreezing;
    [Authored] private float _gravity;
    [Authored] private float _gravityFreezeDuration;
    [Authored] private bool _useVerticalInitVelocity;
    [Authored] private float _verticalInitVelocity;

    [Authored] public AnimationOverrideClips? AnimationClips { get; private set; }

    public float? Gravity => _useGravityFreezing ? _gravity : null;

    public float GravityFreezeDuration => MathF.Max(_gravityFreezeDuration, 0f);

    public float? VerticalInitVelocity => _useVerticalInitVelocity ? _verticalInitVelocity : null;
}
