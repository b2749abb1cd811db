/*
 * Flattens a map from times to calls into one array, sorted once at construction and read-only
 * from then on.
 */
using System.Collections;
using Engine.Assets;

namespace Engine.Animation;

/// <summary>A clip's events in order of time, written as <c>{ 0.1: open, 0.3: [shut, Shake(2)] }</c>.</summary>
public sealed class EventList(IEnumerable<AnimationEvent> events) : IReadOnlyList<AnimationEvent>, IReadable<EventList>
{
    /// <summary>
    /// The sort is stable, so calls with the same time keep their written order: of 0.3: [shut,
    /// Shake(2)], shut comes first.
    /// </summary>
    private readonly AnimationEvent[] _events = [.. events.OrderBy(animationEvent => animationEvent.Time)];

    public static EventList Empty { get; } = new([]);

    public int Count => _events.Length;

    public AnimationEvent this[int index] => _events[index];

    public static EventList Read(ContentNode node, ContentBinder binder) => Read(node);

    /// <summary>
    /// A key below 0 or NaN fails the pattern and throws; 0 itself passes.
    /// </summary>
    public static EventList Read(ContentNode node) => new(
        from entry in node.AsMap()
        let time = entry.Key.AsFloat() is >= 0f and var seconds ? seconds : throw entry.Key.Expected("a time from 0 on")
        from call in entry.Value.AsList()
        select AnimationEvent.Read(time, call));

    public IEnumerator<AnimationEvent> GetEnumerator() => _events.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
