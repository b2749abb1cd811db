/*
 * Lists sprite names without their trailing number, and loads a set from the sprite of that exact
 * name or else by counting up from _0.
 */
using System.Text.RegularExpressions;
using Engine.Assets;

namespace Engine.Rendering;

/// <summary>Gathers <c>Fern_0</c>, <c>Fern_1</c> and so on as <c>Fern</c>. A lone sprite is a set of one.</summary>
public sealed partial class SpriteSetSource(ContentLibrary library) : AssetSource(library, typeof(SpriteSet))
{
    public override IEnumerable<string> Names =>
        Library.Names<Sprite>().Select(name => VariantNumber().Replace(name, "")).Distinct();

    public override Asset? Load(string name)
    {
        if (Library.TryLoad<Sprite>(name) is { } lone)
            return new SpriteSet([lone]);

        var sprites = new List<Sprite>();
        // The list's length is the next number to try, so a gap ends the set: of _0, _1 and _3,
        // only the first two load.
        while (Library.TryLoad<Sprite>($"{name}_{sprites.Count}") is { } variant)
            sprites.Add(variant);

        return sprites.Count > 0 ? new SpriteSet(sprites) : null;
    }

    [GeneratedRegex(@"_\d+$")]
    private static partial Regex VariantNumber();
}
