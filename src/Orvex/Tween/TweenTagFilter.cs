namespace Orvex.Tween;

/// <summary>Picks tweens by their tags: those listed, or reversed, those that are not.</summary>
/// <param name="IncludeEmptyTags">Whether a reversed filter also picks tweens without a tag.</param>
public readonly record struct TweenTagFilter(bool ReverseFilter, bool IncludeEmptyTags, params string[]? Tags)
{
    public TweenTagFilter(params string[]? tags)
        : this(false, false, tags)
    {
    }

    public TweenTagFilter(bool reverseFilter, params string[]? tags)
        : this(reverseFilter, false, tags)
    {
    }

    public bool IsFilteringTag(string? targetTag)
    {
        if (Tags is null)
            return false;

        return string.IsNullOrEmpty(targetTag)
            ? ReverseFilter && IncludeEmptyTags
            : Tags.Contains(targetTag) != ReverseFilter;
    }
}
