/*
 * Play sets up a clip, shows its start frame and raises the start and frame events. OnFrame then
 * collects time and, when a frame is over, lets StepFrame choose the next position, shows it, and
 * either reports it or calls Finish. Finish announces the end and goes on to the queue, then to
 * the clip's own follower, and otherwise stops. Listeners may call Play or Stop from within an
 * event, so the code after an event checks playCount and currentClip before it carries on.
 */
using Engine.Rendering;
using Engine.UI;

namespace Orvex.SpriteUtilities;

/// <summary>
/// Plays clips frame by frame on a sprite renderer or a UI image, for things too simple for an animator.
/// </summary>
public sealed class SpriteAnimator : Behaviour
{
    private readonly Queue<QueuedSpriteAnimationClip> queuedClips = new();

    [Authored] private SpriteRenderer? spriteRenderer;
    [Authored] private Image? image;
    [Authored] private SpriteAnimationClip? defaultClip;
    [Authored] private SpriteAnimationClip[] animationClips = [];
    [Authored] private bool reverse;
    [Authored] private bool disableWhenNotActive;
    [Authored] private bool useUnscaledTime;
    [Authored] private bool playOnAwake = true;
    [Authored] private DefaultClipData defaultClipData = new();

    private SpriteAnimationClip? currentClip;
    private bool isAnimatorActive;
    /// <summary>
    /// Time spent in the current frame; below 0 while a delay runs.
    /// </summary>
    private float frameTimer;
    /// <summary>
    /// Counts upwards in either direction; GetSprite mirrors it when the clip runs in reverse. In a
    /// clip of 5 frames, position 1 then shows frame 3.
    /// </summary>
    private int currentSpriteFrame;
    private int clipPlayDirection = 1;
    private float clipSpeedMult = 1f;
    private bool hasSendAnimationBeginEvent;
    private bool hasSendAnimationEndEvent;

    // Tells whether a listener has started a clip, even the same one again.
    private int playCount;

    public event Action<SpriteAnimationClip, SpriteAnimationEvent>? FrameEntered;

    public event Action<SpriteAnimationClip>? AnimationStarted;

    public event Action<SpriteAnimationClip>? AnimationEnded;

    public bool IsAnimatorRunning => isAnimatorActive && currentClip is not null;

    public int QueuedClipCount => queuedClips.Count;

    /// <summary>
    /// Two reversals cancel out: a clip played with direction -1 on a reversed animator runs
    /// forwards.
    /// </summary>
    public bool isClipReversed => clipPlayDirection != animatorPlayDirection;

    public int animatorPlayDirection => reverse ? -1 : 1;

    public void Play(
        SpriteAnimationClip? clip,
        bool forceToPlay = false,
        float normalizedStartTime = 0f,
        float delay = 0f,
        float speedMult = 1f,
        int direction = 1)
    {
        // Asking again for the current clip does not restart it, so callers may repeat the request
        // every frame.
        if (clip is null || clip.AnimationLength == 0 || (clip == currentClip && !forceToPlay))
            return;

        var play = ++playCount;
        currentClip = clip;
        SetAnimatorActive(true);
        ResetEventSendingData();
        clipSpeedMult = speedMult;
        clipPlayDirection = direction < 0 ? -1 : 1;
        MoveToStart(clip, Scalar.Clamp01(normalizedStartTime));
        // The timer is lowered, not reset, so time left over from the previous clip carries into
        // this one. A delay of 0.5 holds the start frame 0.5 s longer.
        frameTimer -= MathF.Max(delay, 0f);
        ShowFrame(clip);

        if (clip.SendEventOnEnter && !hasSendAnimationBeginEvent)
        {
            hasSendAnimationBeginEvent = true;
            AnimationStarted?.Invoke(clip);
        }

        // If a listener has started another clip or stopped the animator, this clip's first frame
        // event is no longer due.
        if (play == playCount && currentClip is not null)
            ReportFrame(clip);
    }

    public void Play(
        string animationName,
        bool forceToPlay = false,
        float normalizedStartTime = 0f,
        float delay = 0f,
        float speedMult = 1f,
        int direction = 1) =>
        Play(FindClip(animationName), forceToPlay, normalizedStartTime, delay, speedMult, direction);

    public void PlayDefault(bool forceToPlay = false, bool refreshData = false)
    {
        if ((defaultClip ?? animationClips.FirstOrDefault()) is not { } clip)
            return;

        var start = defaultClipData;
        if (refreshData)
        {
            start.ForgetDrawnValues();
            // Clears currentClip, so that Play starts the clip over even without forceToPlay.
            ResetPlayingState();
        }

        Play(clip, forceToPlay, start.StartTime, start.Delay, start.SpeedMult, start.Direction);
    }

    public void PlayQueued(
        SpriteAnimationClip? clip, float normalizedStartTime = 0f, float speedMult = 1f, int direction = 1)
    {
        if (IsAnimatorRunning)
            queuedClips.Enqueue(new QueuedSpriteAnimationClip(clip, normalizedStartTime, speedMult, direction));
        else
            Play(clip, false, normalizedStartTime, 0f, speedMult, direction);
    }

    public void PlayQueued(
        string animationName, float normalizedStartTime = 0f, float speedMult = 1f, int direction = 1) =>
        PlayQueued(FindClip(animationName), normalizedStartTime, speedMult, direction);

    /// <summary>Stops without announcing an end. The shown sprite stays.</summary>
    public void Stop()
    {
        SetAnimatorActive(false);
        ResetPlayingState();
        ClearQueue();
    }

    public void ClearQueue() => queuedClips.Clear();

    /// <summary>
    /// Takes effect with the next frame shown. The position is kept, so the picture moves to its
    /// mirrored place in the clip.
    /// </summary>
    public void ReverseAnimatorDirection(bool value) => reverse = value;

    public bool IsPlaying(SpriteAnimationClip? clip) => currentClip is not null && currentClip == clip;

    public bool IsPlaying(string animationName) => currentClip is not null && currentClip.AnimName == animationName;

    public void SetAnimatorActive(bool value)
    {
        // Unless the component gets disabled below, the clip and its position are kept, and
        // passing true resumes them.
        isAnimatorActive = value;
        if (!value && disableWhenNotActive)
            Enabled = false;
    }

    public void ResetEventSendingData() => hasSendAnimationBeginEvent = hasSendAnimationEndEvent = false;

    protected override void OnCreate()
    {
        // A UiRect on or below the object marks it as UI, which draws through an Image. References
        // that were authored are kept.
        if (GetComponentInChildren<UiRect>() is null)
            spriteRenderer ??= GetComponentInChildren<SpriteRenderer>();
        else
            image ??= GetComponentInChildren<Image>();
    }

    protected override void OnEnable()
    {
        if (playOnAwake)
            PlayDefault(forceToPlay: true, refreshData: true);
    }

    protected override void OnDisable() => ResetPlayingState();

    protected override void OnFrame()
    {
        if (!isAnimatorActive || currentClip is not { } clip)
            return;

        frameTimer += useUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        var frameDuration = clip.GetFrameDuration(clipSpeedMult);
        if (frameTimer < frameDuration)
            return;

        // The remainder is kept so that the rate holds on average. A call advances one frame at
        // most; after a long pause the rest is caught up in the following calls.
        frameTimer -= frameDuration;
        var goesOn = StepFrame(clip);
        ShowFrame(clip);
        if (goesOn)
            ReportFrame(clip);
        else
            Finish(clip);
    }

    private void MoveToStart(SpriteAnimationClip clip, float normalizedTime)
    {
        currentSpriteFrame = 0;
        if (normalizedTime == 0f)
            return;

        // With 10 frames of 0.1 s, a start of 0.25 means 0.25 s: position 2, with 0.05 s of it
        // already spent. A start of 1 is held at position 9 with a full frame spent, so the next
        // update without a delay leaves it.
        var time = normalizedTime * clip.GetAnimationDuration(clipSpeedMult);
        var frameDuration = clip.GetFrameDuration(clipSpeedMult);
        currentSpriteFrame = Math.Min((int)(time / frameDuration), clip.AnimationLength - 1);
        frameTimer += time - frameDuration * currentSpriteFrame;
    }

    /// <returns>Whether the clip goes on.</returns>
    private bool StepFrame(SpriteAnimationClip clip)
    {
        if (currentSpriteFrame + 1 < clip.AnimationLength)
        {
            currentSpriteFrame++;
            return true;
        }

        switch (clip.WrapMode)
        {
            case SpriteAnimationWrapMode.PingPong:
                // The way back starts on its second frame, or the turn would show the end frame twice.
                clipPlayDirection = -clipPlayDirection;
                // With 4 frames, position 3 leads to (3 + 2) % 4 = 1, which reversed shows frame
                // 2. The remainder keeps clips of one or two frames in range.
                currentSpriteFrame = (currentSpriteFrame + 2) % clip.AnimationLength;
                return true;
            case SpriteAnimationWrapMode.ClampForever:
                return false;
            default:
                // Once and Loop both return to the start, but Once then reports its end, so
                // OnFrame shows the first frame before Finish runs.
                currentSpriteFrame = 0;
                return clip.WrapMode == SpriteAnimationWrapMode.Loop;
        }
    }

    private void Finish(SpriteAnimationClip clip)
    {
        var play = playCount;
        if (clip.SendEventOnExit && !hasSendAnimationEndEvent)
        {
            hasSendAnimationEndEvent = true;
            AnimationEnded?.Invoke(clip);
        }

        // A listener that played or stopped something has decided what comes next, so clips queued
        // for the old one are dropped. A clip it merely queued is taken up by the next branch, as
        // the animator still counts as running.
        if (play != playCount || currentClip is null)
            ClearQueue();
        else if (queuedClips.TryDequeue(out var next))
            Play(next.AnimationClip, false, next.NormalizedStartTime, 0f, next.SpeedMult, next.Direction);
        else if (clip.QueuedClip is not null)
            Play(clip.QueuedClip);
        else
            Stop();
    }

    private void ShowFrame(SpriteAnimationClip clip)
    {
        var sprite = clip.GetSprite(currentSpriteFrame, isClipReversed);
        if (spriteRenderer is not null)
            spriteRenderer.Sprite = sprite;
        else
            image?.Sprite = sprite;
    }

    private void ReportFrame(SpriteAnimationClip clip)
    {
        // Events belong to the clip's own frames, so they stay with their picture in reverse: one
        // on frame 4 of 5 is then met at position 0.
        if (clip.GetCustomEvent(currentSpriteFrame, isClipReversed) is { } frameEvent)
            FrameEntered?.Invoke(clip, frameEvent);
    }

    private void ResetPlayingState()
    {
        currentClip = null;
        frameTimer = 0f;
        clipSpeedMult = 1f;
        currentSpriteFrame = 0;
        clipPlayDirection = 1;
        ResetEventSendingData();
    }

    private SpriteAnimationClip? FindClip(string animationName)
    {
        foreach (var clip in animationClips)
        {
            // An empty name matches nothing, and the first of several equal names wins. Play
            // ignores the null that an unknown name gives.
            if (animationName.Length > 0 && clip.AnimName == animationName)
                return clip;
        }

        return null;
    }
}
