/*
 * Builds a lookup from two parallel arrays when it is first needed, and answers null for a sprite
 * that has no counterpart.
 */
using Engine.Rendering;

/// <summary>Pairs icons with their counterparts, such as a glowing one with its plain form.</summary>
public sealed class IconContainer : DataAsset
{
    [Authored] private Sprite?[] _keySprites = [];
    [Authored] private Sprite?[] _targetSprites = [];

    public Dictionary<Sprite, Sprite>? sprites { get => field ??= CreateSpriteDictionary(); set; }

    public Sprite? FindOppositeSprite(Sprite? sprite) => sprite is null ? null : sprites?.GetValueOrDefault(sprite);

    public Dictionary<Sprite, Sprite>? CreateSpriteDictionary()
    {
        if (_keySprites.Length == 0)
            return null;

        var pairs = new Dictionary<Sprite, Sprite>();
        // Pairs go by index and stop at the shorter array; a repeated key keeps its last target,
        // and a pair with an empty slot is left out.
        foreach (var (key, target) in _keySprites.Zip(_targetSprites))
        {
            if (key is not null && target is not null)
                pairs[key] = target;
        }

        return pairs;
    }
}
