namespace Engine.Rendering;

/// <summary>The variants or frames of one drawing, under the name that they share.</summary>
public sealed class SpriteSet(IReadOnlyList<Sprite> sprites) : Asset
{
    public IReadOnlyList<Sprite> Sprites { get; } = sprites;
}
