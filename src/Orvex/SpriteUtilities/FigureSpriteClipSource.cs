using Engine.Animation;
using Engine.Assets;

namespace Orvex.SpriteUtilities;

/// <summary>
/// Lets content name a figure's clip, such as <c>Chest/opening</c>, wherever a sprite clip is wanted.
/// </summary>
internal sealed class FigureSpriteClipSource(ContentLibrary library) : AssetSource(library, typeof(SpriteAnimationClip))
{
    private readonly FigureClipSource _baked = new(library);

    public override IEnumerable<string> Names => _baked.Names;

    public override Asset? Load(string name) =>
        _baked.Load(name) is AnimationClip clip ? SpriteAnimationClip.From(clip) : null;
}
