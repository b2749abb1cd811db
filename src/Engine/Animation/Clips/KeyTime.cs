using Engine.Assets;

namespace Engine.Animation;

/// <summary>When a key is reached and how, written as <c>0.25</c> or <c>0.25 out</c>.</summary>
public readonly record struct KeyTime(float Seconds, Easing Easing = Easing.Smooth)
{
    private const float OvershootPull = 1.7f;

    /// <summary>The times of a map of keys, which must be written in order.</summary>
    public static KeyTime[] ReadAll(MapNode keys)
    {
        var times = keys.Select(entry => Read(entry.Key)).ToArray();
        for (var i = 0; i < times.Length; i++)
        {
            if (i == 0 ? times[i].Seconds < 0f : times[i].Seconds <= times[i - 1].Seconds)
                throw keys[i].Key.Error("the times of keys must rise, from 0 on");
        }

        return times;
    }

    /// <summary>The keys on either side of a time and the eased way between them. The ends hold.</summary>
    public static (int From, int To, float Share) Locate(ReadOnlySpan<KeyTime> keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Seconds <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return (Math.Max(next - 1, 0), Math.Max(next - 1, 0), 0f);

        var start = keys[next - 1].Seconds;
        return (next - 1, next, keys[next].Ease((time - start) / (keys[next].Seconds - start)));
    }

    private static KeyTime Read(ScalarNode node)
    {
        var words = node.Text.Split(' ', 2, StringSplitOptions.TrimEntries);
        var seconds = new ScalarNode(node.Line, words[0]).AsFloat();
        if (words.Length == 1)
            return new KeyTime(seconds);

        return Enum.TryParse<Easing>(words[1], ignoreCase: true, out var easing) && Enum.IsDefined(easing)
            ? new KeyTime(seconds, easing)
            : throw node.Line.Unknown("easing", words[1], Enum.GetNames<Easing>());
    }

    private float Ease(float t)
    {
        var left = 1f - t;
        return Easing switch
        {
            Easing.Smooth => t * t * (3f - 2f * t),
            Easing.In => t * t,
            Easing.Out => 1f - left * left,
            Easing.Overshoot => 1f - left * left * ((OvershootPull + 1f) * left - OvershootPull),
            Easing.Step => 0f,
            _ => t,
        };
    }
}
