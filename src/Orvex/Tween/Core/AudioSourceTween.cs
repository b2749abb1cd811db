/*
 * Moves one number of an AudioSource between From and To, with the enum choosing which, and goes
 * back to its pool when destroyed.
 */
using Engine.Audio;

namespace Orvex.Tween.Core;

public enum AudioSourceTweenTarget
{
    Volume = 1,
    Pitch,
    MinDistance,
    MaxDistance,
}

/// <summary>Tweens one number of a sound source.</summary>
public sealed class AudioSourceTween : ObjectTween<AudioSource, AudioSourceTweenTarget, float>
{
    /// <summary>
    /// The property is added in, so a volume tween and a pitch tween get different ids.
    /// </summary>
    public override int TweenUniqueID => (int)TweenHashMultiplier.AudioSource + (int)Property;

    protected override void DoUpdate(float lerpValue)
    {
        // A lerpValue outside 0 to 1 carries past the ends: from 2 to 4, 1.5 gives 5.
        var value = Scalar.LerpUnclamped(From, To, lerpValue);
        switch (Property)
        {
            case AudioSourceTweenTarget.Volume:
                Target.Volume = value;
                break;
            case AudioSourceTweenTarget.Pitch:
                Target.Pitch = value;
                break;
            case AudioSourceTweenTarget.MinDistance:
                Target.MinDistance = value;
                break;
            case AudioSourceTweenTarget.MaxDistance:
                Target.MaxDistance = value;
                break;
        }
    }

    protected override void DoDestroy() => TweenObjectPool<AudioSourceTween>.Push(this);
}
