using Engine.Assets;

namespace Engine.Animation;

/// <summary>
/// One number or flag keyed over time, written as
/// <c>Cage/Transform.LocalPosition.Y: { 0: 8, 0.6 in: 0 }</c> or <c>Sparks/Active: { 0: false, 0.6: true }</c>.
/// </summary>
public sealed class PropertyTrack : IReadable<PropertyTrack>
{
    private readonly KeyTime[] _times;
    private readonly float[] _values;

    private PropertyTrack(ScalarNode target, MapNode keys)
    {
        if (keys.Count == 0)
            throw target.Error("a track needs at least one key");

        Target = target.Text;
        var split = Target.LastIndexOf('/');
        Path = Target[..Math.Max(split, 0)];
        Property = Target[(split + 1)..];
        Line = target.Line;
        _times = KeyTime.ReadAll(keys);
        _values = new float[keys.Count];
        for (var i = 0; i < keys.Count; i++)
        {
            var isFlag = keys[i].Value.AsText() is "true" or "false";
            _values[i] = isFlag ? Convert.ToSingle(keys[i].Value.AsBool()) : keys[i].Value.AsFloat();
            if (isFlag)
                _times[i] = _times[i] with { Easing = Easing.Step };
        }
    }

    /// <summary>The path and the property together; tracks with one target move one value.</summary>
    public string Target { get; }

    /// <summary>Leads from the animated object to the owner of the property.</summary>
    public string Path { get; }

    /// <summary><c>Active</c>, or a component's type followed by members.</summary>
    public string Property { get; }

    public SourceLine Line { get; }

    public float EndTime => _times[^1].Seconds;

    public static PropertyTrack Read(ContentNode node, ContentBinder binder) => Read(node);

    public static PropertyTrack Read(ContentNode node) => node.AsMap() is [var track]
        ? new PropertyTrack(track.Key, track.Value.AsMap())
        : throw node.Expected("one 'Component.Property: { time: value }'");

    public float ValueAt(float time)
    {
        var (from, to, share) = KeyTime.Locate(_times, time);
        return float.Lerp(_values[from], _values[to], share);
    }
}
