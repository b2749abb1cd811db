using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>What a batch needs of the sprite shader. Each combination is compiled once, so there are few.</summary>
internal readonly record struct SpriteFeatures(int Slots, bool HasUntextured, bool HasGlyphs, bool IsDithered)
{
    public static SpriteFeatures Of(DrawBatch batch)
    {
        if (batch.SourceCount > 1 || batch.HasGlyphs)
            return new(DrawBatch.MaxTextures, HasUntextured: true, HasGlyphs: true, IsDithered: true);

        // Painted pictures have their 8 bits already; only computed gradients would show bands.
        var isComputed = batch.HasUntextured || batch.State.Blend == BlendMode.Light;
        return new(batch.Textures.Length, batch.HasUntextured, HasGlyphs: false, isComputed);
    }
}
