/*
 * Keeps no record of its own about having been pulled: the interact condition and the starting
 * clip both come from the target gate's saved unlock. A pull plays the lever's clip and tells the
 * gate to open, and the gate writes that record itself once its opening clip reaches the collision
 * frame.
 */
using Orvex.SpriteUtilities;

/// <summary>The lever that opens a blocked gate. Once the gate is open, it stays thrown.</summary>
public sealed class GateLever : Behaviour
{
    [Authored] private InteractableBlockedGate? _targetGate;
    [Authored] private SpriteAnimationClip? _unusedClip;
    [Authored] private SpriteAnimationClip? _interactionClip;
    [Authored] private SpriteAnimationClip? _usedClip;

    private InteractionArea? _interactionArea;
    private SpriteAnimator? _animator;

    protected override void OnCreate()
    {
        _interactionArea = GetComponentInChildren<InteractionArea>();
        _animator = GetComponent<SpriteAnimator>();
    }

    protected override void OnEnable()
    {
        if (_interactionArea is not null)
            this.ListenToInteraction(_interactionArea, Pull);
    }

    protected override void OnStart()
    {
        // Asked here and not in OnCreate, because HasBlockUnlocked needs the save component that
        // the gate finds in its own OnCreate.
        if (_targetGate is not null && _interactionArea is not null)
            _interactionArea.AddInteractCondition(() => !_targetGate.HasBlockUnlocked());
        _animator?.Play(_targetGate?.HasBlockUnlocked() == true ? _usedClip : _unusedClip);
    }

    private void Pull(Player player)
    {
        _animator?.Play(_interactionClip);
        _targetGate?.OpenGate();
    }
}
