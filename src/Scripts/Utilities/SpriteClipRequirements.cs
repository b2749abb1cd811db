using Orvex.SpriteUtilities;

/// <summary>For <c>OnValidate</c>: turns a clip that a component would wait on for ever into a content fault.</summary>
public static class SpriteClipRequirements
{
    public static void RequireEvent(this SpriteAnimationClip clip, string eventName)
    {
        for (var frame = 0; frame < clip.AnimationLength; frame++)
        {
            if (clip.GetCustomEvent(frame, reversed: false)?.EventName == eventName)
                return;
        }

        throw new InvalidOperationException($"Give the clip {clip} the event '{eventName}'.");
    }

    /// <summary>The event must fall on that very frame, which the component compares.</summary>
    public static void RequireEvent(this SpriteAnimationClip clip, string eventName, int frame)
    {
        if (clip.GetCustomEvent(frame, reversed: false)?.EventName != eventName)
            throw new InvalidOperationException($"Give the clip {clip} the event '{eventName}' on its frame {frame}.");
    }

    public static void RequireEndNotice(this SpriteAnimationClip clip)
    {
        if (clip.WrapMode != SpriteAnimationWrapMode.ClampForever || !clip.SendEventOnExit)
            throw new InvalidOperationException($"The clip {clip} must be ClampForever, with sendEventOnExit.");
    }
}
