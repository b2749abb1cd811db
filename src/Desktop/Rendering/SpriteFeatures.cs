using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>What a batch needs of the sprite shader. Each combination is compiled once, so there are few.</summary>
internal readonly record struct SpriteFeatures(int Slots, bool HasUntextured, bool HasGlyphs, bool IsDithered)
{
    public static SpriteFeatures Of(DrawBatch batch) =>
        batch.Textures.Length + (batch.HasUntextured ? 1 : 0) > 1 || batch.HasGlyphs
            ? new(DrawBatch.MaxTextures, HasUntextured: true, batch.HasGlyphs, IsDithered: true)
            : new(batch.Textures.Length, batch.HasUntextured, HasGlyphs: false, IsDithered: true);
}
