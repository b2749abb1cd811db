/*
 * Shows, solidifies and pops a bubble in step with the events of the BackAndForthMovement on its
 * object. A rise start makes it visible and plays the spawning clip, and an event frame in that
 * clip turns the ground collider on. A hit, a touch or the end of the rise pops it, which hides it
 * until the next rise start. The _hasBubbleDestroyed flag ties these paths together, so that each
 * rise ends in at most one pop.
 */
using Engine.Physics;
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>A bubble that bears the player for one rise of its motion, unless something pops it first.</summary>
public sealed class ThinBubbleObject : HitRecevier
{
    private const string SpawningAnimationEvent = "spawning";
    private const string RiseStartEvent = "RiseStart";
    private const string RiseEndEvent = "RiseEnd";

    [Authored] private Collider? _groundCollider;
    [Authored] private SpriteAnimationClip? _spawningClip;
    [Authored] private TriggerCallback? _touchTrigger;
    [Authored] private SpriteRenderer? _bubbleSprite;
    [Authored] private Template? _destroyFx;
    [Authored] private Template? _selfDestroyFx;

    private SpriteAnimator? _spriteAnimator;
    private BackAndForthMovement? _backAndForthMovement;
    private bool _hasBubbleDestroyed;

    /// <summary>What the spawning clip leads into.</summary>
    [Authored] public SpriteAnimationClip? DefaultClip { get; private set; }

    public override bool CanReceiveHit => !_hasBubbleDestroyed;

    protected override void OnCreate()
    {
        _spriteAnimator = GetComponent<SpriteAnimator>();
        _backAndForthMovement = GetComponent<BackAndForthMovement>();
    }

    protected override void OnEnable()
    {
        _spriteAnimator?.FrameEntered += OnFrameEntered;
        _backAndForthMovement?.BFMotionEvent += OnMotionEvent;
        _touchTrigger?.TriggerEnterCallback += OnTouched;
    }

    protected override void OnDisable()
    {
        _spriteAnimator?.FrameEntered -= OnFrameEntered;
        _backAndForthMovement?.BFMotionEvent -= OnMotionEvent;
        _touchTrigger?.TriggerEnterCallback -= OnTouched;
    }

    /// <summary>
    /// Begins hidden and without an effect, waiting for the first rise start.
    /// </summary>
    protected override void OnStart() => Vanish();

    protected override void OnHitApplied(HitData hit) => Pop(_destroyFx);

    private void OnTouched(Collider other) => Pop(_destroyFx);

    private void OnMotionEvent(string name)
    {
        // Contains lets an event name carry more text around the marker.
        if (name.Contains(RiseStartEvent))
        {
            _hasBubbleDestroyed = false;
            _bubbleSprite?.Enabled = true;
            _spriteAnimator?.Play(_spawningClip);
        }
        else if (name.Contains(RiseEndEvent))
        {
            Pop(_selfDestroyFx);
        }
    }

    private void OnFrameEntered(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        // The clip is compared too, so an event of the same name in another clip doesn't make the
        // bubble solid.
        if (clip == _spawningClip && frame.EventName == SpawningAnimationEvent)
            _groundCollider?.Enabled = true;
    }

    private void Pop(Template? effect)
    {
        // A bubble popped by a hit still gets its rise end later, which must not spawn a second
        // effect.
        if (_hasBubbleDestroyed)
            return;

        Vanish();
        Pools.Take(effect, Transform.Position);
    }

    private void Vanish()
    {
        _hasBubbleDestroyed = true;
        _bubbleSprite?.Enabled = false;
        _spriteAnimator?.Stop();
        _groundCollider?.Enabled = false;
    }
}
