namespace Engine.Audio;

/// <summary>A packed clip that can be unpacked piece by piece, from any piece on.</summary>
internal interface IClipDecoder
{
    /// <summary>Samples per channel in a piece.</summary>
    int PieceLength { get; }

    int PieceCount { get; }

    /// <summary>The clip's index of the first sample of the first piece: below 0 where the clip's lead-in comes first.</summary>
    int FirstIndex { get; }

    /// <summary>Forgets what the pieces unpacked so far left behind, before a jump.</summary>
    void Restart();

    /// <summary>Unpacks a piece into a buffer of <see cref="PieceLength"/> interleaved samples.</summary>
    void Decode(int piece, Span<short> into);
}
