namespace Engine.Animation;

/// <summary>Clips that one animator plays in place of its controller's own, with their own events.</summary>
public sealed class ClipOverrides
{
    private readonly Dictionary<AnimationClip, AnimationClip?> _replacements = [];

    public ClipOverrides(AnimatorController controller)
    {
        foreach (var state in controller.States)
            _replacements[state.Clip] = null;
    }

    /// <summary>A clip's replacement, or null for none. Clips that the controller does not use are ignored.</summary>
    public AnimationClip? this[AnimationClip original]
    {
        get => _replacements.GetValueOrDefault(original);
        set
        {
            if (_replacements.ContainsKey(original))
                _replacements[original] = value;
        }
    }

    /// <summary>Refills the list with every clip of the controller and its replacement.</summary>
    public void GetPairs(List<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        pairs.Clear();
        pairs.AddRange(_replacements);
    }

    public void SetPairs(IEnumerable<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        foreach (var (original, replacement) in pairs)
            this[original] = replacement;
    }
}
