/*
 * Listens to the sprite animator on its own object while enabled, and disables the target
 * component when the chosen event of the chosen clip is reached. The component stays off until the
 * object goes back to its pool, which is when it is enabled again, ready for the next use.
 */
using Orvex.ObjectPool;
using Orvex.SpriteUtilities;

/// <summary>
/// Switches a component off at an event of a sprite animation, and on again for the object's next use.
/// </summary>
public sealed class PooledComponentDeactivator : Behaviour, IPooledObject
{
    [Authored] private SpriteAnimationClip? _targetClip;
    [Authored] private string _targetEventName = "";
    [Authored] private Component? _targetComponent;

    private SpriteAnimator? _spriteAnimator;

    public void PostInstantiateObject()
    {
    }

    public void PreReturnObjectToPool() => _targetComponent.OrNull()?.Enabled = true;

    protected override void OnCreate() => _spriteAnimator = GetComponent<SpriteAnimator>();

    protected override void OnEnable() => _spriteAnimator?.FrameEntered += OnFrameEntered;

    protected override void OnDisable() => _spriteAnimator?.FrameEntered -= OnFrameEntered;

    private void OnFrameEntered(SpriteAnimationClip clip, SpriteAnimationEvent animationEvent)
    {
        // A target name of zero length matches nothing, not even an event whose own name is blank.
        if (clip == _targetClip && _targetEventName.Length > 0 && animationEvent.EventName == _targetEventName)
            _targetComponent.OrNull()?.Enabled = false;
    }
}
