/*
 * Holds a pose as one flat array, with a run of channel values for each piece in the order of the
 * rig's indices. The constructor fills in the figure at rest, and With and Towards derive new
 * poses from copies. Opacity and depth are stored per piece and combined with those of its
 * ancestors only when asked for.
 */
using Baker.Art.Markup;

namespace Baker.Figures;

/// <summary>A value for every channel of every piece.</summary>
public sealed class Pose
{
    /// <summary>
    /// Relies on Shown being the last channel; one added after it would spill into the next piece's
    /// values.
    /// </summary>
    private const int ChannelCount = (int)Channel.Shown + 1;

    private readonly float[] _values;

    /// <summary>The figure as it is drawn.</summary>
    public Pose(Rig rig)
    {
        _values = new float[rig.Pieces.Count * ChannelCount];
        foreach (var piece in rig.Pieces)
        {
            foreach (var channel in (Channel[])[Channel.ScaleX, Channel.ScaleY, Channel.Opacity, Channel.Bend])
                this[piece, channel] = 1f;

            this[piece, Channel.Depth] = piece.Element.Number("data-z", 0f);
            this[piece, Channel.Shown] = piece.Element.Flag("data-hidden") ? 0f : 1f;
        }
    }

    private Pose(float[] values) => _values = values;

    /// <summary>
    /// Returns a reference, so callers can write through it. Turn of piece 2 lies at 2 * 13 + 2 =
    /// 28.
    /// </summary>
    public ref float this[Piece piece, Channel channel] => ref _values[piece.Index * ChannelCount + (int)channel];

    public Pose With(IEnumerable<Setting> settings)
    {
        var changed = new Pose([.. _values]);
        foreach (var (piece, channel, value) in settings)
            changed[piece, channel] = value;

        return changed;
    }

    public Pose Towards(Pose other, float share)
    {
        var values = new float[_values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            // Stepped channels keep this pose's value even at a share of 1.
            var isStepped = (Channel)(i % ChannelCount) is Channel.Depth or Channel.Shown;
            values[i] = isStepped ? _values[i] : _values[i] + (other._values[i] - _values[i]) * share;
        }

        return new Pose(values);
    }

    public float OpacityOf(Piece? piece) => piece is null
        ? 1f
        : Math.Clamp(this[piece, Channel.Opacity], 0f, 1f) * this[piece, Channel.Shown] * OpacityOf(piece.Parent);

    public float DepthOf(Piece? piece) => piece is null ? 0f : this[piece, Channel.Depth] + DepthOf(piece.Parent);
}

/// <summary>One thing that a written pose says.</summary>
public readonly record struct Setting(Piece Piece, Channel Channel, float Value);
