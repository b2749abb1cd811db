using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>What a batch needs of the sprite shader. Each combination is compiled once, so there are few.</summary>
internal readonly record struct SpriteFeatures(int Slots, bool HasUntextured, bool HasGlyphs, bool IsDithered)
{
    private const int FewTextures = 3;

    public static SpriteFeatures Of(DrawBatch batch)
    {
        if (batch.SourceCount > 1 || batch.HasGlyphs)
        {
            var slots = batch.Textures.Length <= FewTextures ? FewTextures : DrawBatch.MaxTextures;
            return new(slots, HasUntextured: true, batch.HasGlyphs, IsDithered: true);
        }

        // Painted pictures have their 8 bits already; only computed gradients would show bands.
        var isComputed = batch.HasUntextured || batch.State.Blend == BlendMode.Light;
        return new(batch.Textures.Length, batch.HasUntextured, HasGlyphs: false, isComputed);
    }
}
