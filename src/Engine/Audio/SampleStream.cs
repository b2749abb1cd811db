namespace Engine.Audio;

/// <summary>
/// The samples of a long clip, unpacked as its voice reaches them into a ring of half a second, so that music never
/// lies whole in memory. A jump, the loop's included, unpacks again from a little before the place jumped to, which
/// lets the codec settle before the first sample that is heard.
/// </summary>
internal sealed class SampleStream : VoiceSamples
{
    /// <summary>Pieces unpacked and dropped before the place of a jump.</summary>
    private const int SettlingPieces = 16;

    private const int RingPieces = 25;

    private readonly IClipDecoder _decoder;
    private readonly int _length;
    private readonly int _ringLength;
    private readonly short[] _ring;
    private readonly short[] _piece;
    private int _from;
    private int _to;
    private int _nextPiece;
    private Exception? _failure;

    public SampleStream(IClipDecoder decoder, int length)
    {
        _decoder = decoder;
        _length = length;
        _ringLength = RingPieces * decoder.PieceLength;
        _ring = new short[_ringLength * AudioClip.Channels];
        _piece = new short[decoder.PieceLength * AudioClip.Channels];
    }

    /// <summary>A stream is read for as long as its voice plays.</summary>
    public override bool IsComplete => _failure != null;

    public override Exception? Failure => _failure;

    public override bool Holds(double position, double distance) => _failure is null;

    public override short Read(int index, int channel)
    {
        if ((index < _from || index >= _to) && !Reach(index))
        {
            // Only what follows the last sample of a loop can lie past the last piece: that sample stands in for it.
            return index == _length && _failure is null ? Read(index - 1, channel) : (short)0;
        }

        return _ring[AudioClip.Channels * (index % _ringLength) + channel];
    }

    /// <summary>Unpacks until the index is held, jumping where it lies behind or far ahead.</summary>
    private bool Reach(int index)
    {
        if (_failure != null)
            return false;

        try
        {
            if (index < _from || index >= _to + _ringLength)
                JumpTo(index);
            while (index >= _to && _nextPiece < _decoder.PieceCount)
                UnpackNext();
        }
        catch (Exception failure)
        {
            _failure = failure;
            return false;
        }

        return index < _to;
    }

    private void JumpTo(int index)
    {
        // Playing backwards, the ring is filled up to the index, so that the next samples read are held already.
        var start = index < _from ? Math.Max(0, index - _ringLength + 2 * _decoder.PieceLength) : index;
        var piece = (start - _decoder.FirstIndex) / _decoder.PieceLength;
        _nextPiece = Math.Max(0, piece - SettlingPieces);
        _from = _to = start;
        _decoder.Restart();
    }

    private void UnpackNext()
    {
        _decoder.Decode(_nextPiece, _piece);
        var first = _decoder.FirstIndex + _nextPiece * _decoder.PieceLength;
        _nextPiece++;
        for (var i = Math.Max(_to, first); i < first + _decoder.PieceLength; i++)
        {
            var slot = AudioClip.Channels * (i % _ringLength);
            var from = AudioClip.Channels * (i - first);
            _ring[slot] = _piece[from];
            _ring[slot + 1] = _piece[from + 1];
        }

        _to = Math.Max(_to, first + _decoder.PieceLength);
        _from = Math.Max(_from, _to - _ringLength);
    }
}
