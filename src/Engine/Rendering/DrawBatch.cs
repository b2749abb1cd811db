namespace Engine.Rendering;

/// <summary>A run of triangles that one draw call can draw.</summary>
public sealed class DrawBatch
{
    public const int MaxTextures = 8;

    private readonly Texture[] _textures = new Texture[MaxTextures];
    private int _textureCount;

    public DrawState State { get; private set; }
    public int FirstIndex { get; private set; }
    public int IndexCount { get; internal set; }
    public bool HasGlyphs { get; internal set; }

    /// <summary>Whether some of the triangles have only vertex colours.</summary>
    public bool HasUntextured { get; private set; }

    public ReadOnlySpan<Texture> Textures => _textures.AsSpan(0, _textureCount);

    internal void Reset(in DrawState state, int firstIndex)
    {
        State = state;
        FirstIndex = firstIndex;
        IndexCount = _textureCount = 0;
        HasGlyphs = HasUntextured = false;
    }

    /// <summary>Finds or makes a slot for a texture (-1 for none); false when all are taken.</summary>
    internal bool TryGetSlot(Texture? texture, out int slot)
    {
        if (texture is null)
        {
            HasUntextured = true;
            slot = -1;
            return true;
        }

        for (slot = 0; slot < _textureCount; slot++)
        {
            if (ReferenceEquals(_textures[slot], texture))
                return true;
        }

        if (_textureCount == MaxTextures)
            return false;
        _textures[_textureCount++] = texture;
        return true;
    }
}
