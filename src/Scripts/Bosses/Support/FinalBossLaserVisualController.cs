/*
 * SetLaserVisualsActive sends the matching trigger to the object's animator and passes the same
 * value to SetMoving, which plays or stops the sprite animators and switches the rotations.
 * OnCreate collects these parts once, so lasers added later are not reached. OnStart brings them
 * to rest.
 */
using Engine.Animation;
using Orvex.SpriteUtilities;

/// <summary>Starts and stops everything that moves in the last boss's ring of lasers.</summary>
public sealed class FinalBossLaserVisualController : Behaviour
{
    private const string StartTriggerName = "start";
    private const string EndTriggerName = "end";

    private Animator? _animator;
    private SpriteAnimator[] _spriteAmimators = [];
    private ConstantRotation[] _constantRotations = [];

    public void SetLaserVisualsActive(bool value)
    {
        _animator?.SetTrigger(value ? StartTriggerName : EndTriggerName);
        SetMoving(value);
    }

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>();
        _spriteAmimators = GetComponentsInChildren<SpriteAnimator>();
        _constantRotations = GetComponentsInChildren<ConstantRotation>();
    }

    /// <summary>
    /// This goes straight to SetMoving, so the animator gets no end trigger before a start.
    /// </summary>
    protected override void OnStart() => SetMoving(false);

    private void SetMoving(bool isMoving)
    {
        foreach (var animator in _spriteAmimators)
        {
            if (isMoving)
                animator.PlayDefault();
            else
                animator.Stop();
        }

        foreach (var rotation in _constantRotations)
            rotation.Enabled = isMoving;
    }
}
