using Engine.Animation;

/// <summary>
/// Clips paired with their replacements. Setting the replacement of a clip that is not listed does nothing.
/// </summary>
public sealed class AnimationClipOverrides : List<KeyValuePair<AnimationClip, AnimationClip?>>
{
    public AnimationClip? this[AnimationClip original]
    {
        get => Find(pair => pair.Key == original).Value;
        set
        {
            for (var i = 0; i < Count; i++)
            {
                if (this[i].Key == original)
                    this[i] = new(original, value);
            }
        }
    }
}
