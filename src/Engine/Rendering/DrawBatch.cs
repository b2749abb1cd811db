namespace Engine.Rendering;

/// <summary>A run of triangles that one draw call can draw.</summary>
public sealed class DrawBatch
{
    public const int MaxTextures = 8;

    /// <summary>
    /// A software rasteriser reads every texture of a batch for every pixel. Sharing a draw call pays for small
    /// shapes only, so a batch that mixes textures may cover no more than this share of the screen.
    /// </summary>
    private const float MaxMixedCoverage = 0.06f;

    private readonly Texture[] _textures = new Texture[MaxTextures];
    private int _textureCount;
    private float _coverage;

    public DrawState State { get; private set; }
    public int FirstIndex { get; private set; }
    public int IndexCount { get; internal set; }
    public bool HasGlyphs { get; internal set; }

    /// <summary>Whether some of the triangles have only vertex colours.</summary>
    public bool HasUntextured { get; private set; }

    public ReadOnlySpan<Texture> Textures => _textures.AsSpan(0, _textureCount);

    /// <summary>How many textures the batch reads, counting plain colour as one.</summary>
    public int SourceCount => _textureCount + (HasUntextured ? 1 : 0);

    internal void Reset(in DrawState state, int firstIndex)
    {
        State = state;
        FirstIndex = firstIndex;
        IndexCount = _textureCount = 0;
        _coverage = 0f;
        HasGlyphs = HasUntextured = false;
    }

    /// <summary>
    /// Takes in a shape, giving its texture's slot (-1 for none), unless it needs a batch of its own.
    /// </summary>
    /// <param name="coverage">The share of the screen that the shape covers.</param>
    internal bool TryAccept(Texture? texture, float coverage, out int slot)
    {
        slot = texture is null ? -1 : Array.IndexOf(_textures, texture, 0, _textureCount);
        var isNewSource = texture is null ? !HasUntextured : slot < 0;
        if (SourceCount + (isNewSource ? 1 : 0) > 1 && _coverage + coverage > MaxMixedCoverage)
            return false;

        if (texture is not null && isNewSource)
        {
            if (_textureCount == MaxTextures)
                return false;
            _textures[slot = _textureCount++] = texture;
        }

        HasUntextured |= texture is null;
        _coverage += coverage;
        return true;
    }
}
