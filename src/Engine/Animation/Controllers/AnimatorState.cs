namespace Engine.Animation;

/// <summary>A clip and the ways into and out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Speed { get; internal set; } = 1f;

    /// <summary>The parameter that the speed is multiplied by, if any.</summary>
    public string? SpeedParameter { get; internal set; }

    /// <summary>Where a clip that does not loop leads when it ends; without one its last frame stays.</summary>
    public AnimatorState? Next { get; internal set; }

    internal List<Transition> Exits { get; } = [];
}

/// <summary>A way into a state.</summary>
internal sealed record Transition(Condition Condition, AnimatorState Target);
