using Engine.Animation;
using Engine.Rendering;

namespace Orvex.SpriteUtilities;

/// <summary>The frames of one animation for a <see cref="SpriteAnimator"/>.</summary>
public sealed class SpriteAnimationClip : DataAsset
{
    /// <summary>A figure's clip that supplies the frames, their rate and their events.</summary>
    [Authored] private AnimationClip? source;

    /// <summary>A drawing whose variants are the frames.</summary>
    [Authored] private SpriteSet? variants;

    [Authored] private float frameRate = 12f;
    [Authored] private SpriteAnimationWrapMode wrapMode = SpriteAnimationWrapMode.Loop;
    [Authored] private Sprite[] frames = [];
    [Authored] private SpriteAnimationClip? queuedClip;
    [Authored] private bool sendEventOnEnter;
    [Authored] private bool sendEventOnExit;
    [Authored] private SpriteAnimationEvent[] customEvents = [];

    public string AnimName => Name;

    public SpriteAnimationWrapMode WrapMode => wrapMode;

    public SpriteAnimationClip? QueuedClip => queuedClip;

    public bool SendEventOnEnter => sendEventOnEnter;

    public bool SendEventOnExit => sendEventOnExit;

    public int AnimationLength => frames.Length;

    public int CustomEventsLength => customEvents.Length;

    public float GetFrameDuration(float speedMultiplier) => 1f / speedMultiplier * (1f / frameRate);

    public float GetAnimationDuration(float speedMultiplier) =>
        AnimationLength < 2 ? 0f : GetFrameDuration(speedMultiplier) * AnimationLength;

    public Sprite? GetSprite(int frame, bool reversed) =>
        frame >= 0 && frame < AnimationLength ? frames[OwnIndex(frame, reversed)] : null;

    /// <summary>The first event on the frame; a frame reports no more than one.</summary>
    public SpriteAnimationEvent? GetCustomEvent(int frame, bool reversed)
    {
        foreach (var customEvent in customEvents)
        {
            if (customEvent.Frame == OwnIndex(frame, reversed))
                return customEvent;
        }

        return null;
    }

    /// <summary>
    /// A figure's clip as it stands: it loops or keeps its last frame, and announces its start and end.
    /// </summary>
    internal static SpriteAnimationClip From(AnimationClip baked)
    {
        var clip = new SpriteAnimationClip
        {
            wrapMode = baked.Loop ? SpriteAnimationWrapMode.Loop : SpriteAnimationWrapMode.ClampForever,
            sendEventOnEnter = true,
            sendEventOnExit = true,
        };
        clip.TakeFramesFrom(baked);
        return clip;
    }

    protected override void OnValidate()
    {
        if (source is not null)
            TakeFramesFrom(source);
        else if (variants is not null)
            frames = [.. variants.Sprites];
    }

    private void TakeFramesFrom(AnimationClip baked)
    {
        frames = baked.Frames;
        frameRate = baked.FrameRate;
        customEvents =
        [
            .. customEvents,
            .. baked.Events.Select(call =>
                new SpriteAnimationEvent(baked.FrameIndexAt(call.Time), call.Signal ?? call.Method)),
        ];
    }

    private int OwnIndex(int frame, bool reversed) => reversed ? AnimationLength - 1 - frame : frame;
}
