using Engine.Assets;

namespace Engine.Animation;

/// <summary>
/// The states that an <see cref="Animator"/> moves between. Each clip of its figure is a state, entered when the
/// parameter of the same name comes on; only the exceptions are written down.
/// </summary>
public sealed class AnimatorController : Asset, IReadable<AnimatorController>
{
    private const string UsualDefault = "idle";

    private AnimatorController(MapNode map, ContentBinder binder)
    {
        map.Allow("figure", "default", "states", "overlay");
        var baked = map.Find("figure") is { } figure ? binder.Bind<Figure>(figure).Clips : null;
        var overlay = Section("overlay");
        var states = Section("states").ToList();
        var unwritten = baked?.Keys.Except(states.Concat(overlay).Select(state => state.Key.Text)).ToList() ?? [];
        states.AddRange(unwritten.Select(name => new MapEntry(new(map.Line, name), new MapNode(map.Line, []))));
        if (states.Count == 0)
            throw map.Error("a controller needs a 'figure' or some 'states'");

        Layers = [new StateGraph(states, FindClip), new StateGraph(overlay, FindClip)];
        DefaultState = map.Find("default") is { } first
            ? Layers[0].Named(first)
            : Layers[0].States.GetValueOrDefault(UsualDefault) ?? Layers[0].Named(states[0].Key);

        MapNode Section(string key) => map.Find(key)?.AsMap() ?? new MapNode(map.Line, []);

        AnimationClip FindClip(ScalarNode name) => baked is null || name.Text.Contains('/')
            ? binder.Bind<AnimationClip>(name)
            : baked.GetValueOrDefault(name.Text) ?? throw name.Unknown("clip", baked.Keys);
    }

    public AnimatorState DefaultState { get; }

    public IEnumerable<AnimatorState> States => Layers.SelectMany(layer => layer.States.Values);

    /// <summary>The names that conditions test.</summary>
    public IEnumerable<string> Parameters => Layers.SelectMany(layer => layer.TestedParameters).Distinct();

    /// <summary>The base layer and the overlay.</summary>
    internal StateGraph[] Layers { get; }

    public static AnimatorController Read(ContentNode node, ContentBinder binder) => new(node.AsMap(), binder);

    /// <summary>
    /// Whether the parameter enters a state and each such state, or one that it leads to, sends the event. For
    /// authoring rules: code that waits for an event which never comes waits for ever.
    /// </summary>
    public bool Sends(string parameter, string signal)
    {
        var entered = Layers.SelectMany(layer => layer.Entries)
            .Where(entry => entry.Condition.Tests.Any(test => test.Parameter == parameter)).ToList();
        return entered.Count > 0 && entered.TrueForAll(entry => LeadsTo(signal, entry.Target, []));
    }

    /// <summary>
    /// The same for the one state that is entered when these parameters are set and all others are 0.
    /// </summary>
    public bool Sends(IReadOnlyDictionary<string, float> parameters, string signal)
    {
        var entry = Array.Find(Layers[0].Entries, entry =>
            entry.Condition.Tests.All(test => test.Passes(parameters.GetValueOrDefault(test.Parameter))));
        return LeadsTo(signal, entry?.Target, []);
    }

    private static bool LeadsTo(string signal, AnimatorState? state, HashSet<AnimatorState> visited) =>
        state is not null
        && visited.Add(state)
        && (state.Clip.Events.Any(call => call.Signal == signal)
            || LeadsTo(signal, state.Next, visited)
            || state.Exits.Exists(exit => LeadsTo(signal, exit.Target, visited)));
}
