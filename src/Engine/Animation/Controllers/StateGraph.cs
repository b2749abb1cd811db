using Engine.Assets;

namespace Engine.Animation;

/// <summary>The states of one layer of a controller.</summary>
internal sealed class StateGraph
{
    /// <param name="written">Each state's name and what is special about it.</param>
    /// <param name="findClip">Gives the clip that a node names.</param>
    public StateGraph(IReadOnlyList<MapEntry> written, Func<ScalarNode, AnimationClip> findClip)
    {
        foreach (var (name, node) in written)
        {
            var clip = node.AsMap().Allow("clip", "when", "next", "to", "speed").Find("clip")?.AsScalar() ?? name;
            States[name.Text] = new AnimatorState(name.Text, findClip(clip));
        }

        var entries = new List<Transition>();
        foreach (var (name, node) in written)
        {
            var state = States[name.Text];
            entries.AddRange(ReadTransitions(node.AsMap().Find("when") ?? name, state));
            ReadRest(state, node.AsMap());
        }

        // The most particular condition goes first, so "attack attackId=1" wins over "attack".
        Entries = [.. entries.OrderByDescending(entry => entry.Condition.Tests.Length)];
    }

    public Dictionary<string, AnimatorState> States { get; } = [];

    /// <summary>The transitions that may be taken from any state.</summary>
    public Transition[] Entries { get; }

    public IEnumerable<string> TestedParameters => Entries.Concat(States.Values.SelectMany(state => state.Exits))
        .SelectMany(transition => transition.Condition.Tests)
        .Select(test => test.Parameter);

    public AnimatorState Named(ContentNode name) =>
        States.GetValueOrDefault(name.AsText()) ?? throw name.AsScalar().Unknown("state", States.Keys);

    private static IEnumerable<Transition> ReadTransitions(ContentNode conditions, AnimatorState target) =>
        conditions.AsList().Select(condition => new Transition(Condition.Read(condition.AsScalar()), target));

    private void ReadRest(AnimatorState state, MapNode map)
    {
        if (map.Find("next") is { } next)
            state.Next = state.Clip.Loop ? throw next.Error($"'{state.Name}' loops, so nothing is next") : Named(next);

        if (map.Find("to") is { } exits)
            state.Exits.AddRange(exits.AsMap().SelectMany(exit => ReadTransitions(exit.Value, Named(exit.Key))));

        if (map.Find("speed") is not { } speed)
            return;

        if (speed.AsText() is [var first, ..] && char.IsLetter(first))
            state.SpeedParameter = speed.AsText();
        else
            state.Speed = speed.AsFloat();
    }
}
