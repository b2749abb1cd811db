namespace Engine.Animation;

/// <summary>Where one layer of an animator stands in its graph of states.</summary>
internal sealed class AnimatorLayer
{
    /// <summary>States whose conditions send each other back and forth must not hang the frame.</summary>
    private const int MaxTransitionsPerFrame = 16;

    private readonly Animator _animator;
    private readonly StateGraph _graph;
    private readonly AnimatorParameters _parameters;

    // An entry is taken once each time its condition comes true. Otherwise a flag that stays on would drag the layer
    // back from every state that follows the one it names.
    private readonly bool[] _isEntryTaken;

    public AnimatorLayer(Animator animator, StateGraph graph, AnimatorParameters parameters)
    {
        _animator = animator;
        _graph = graph;
        _parameters = parameters;
        _isEntryTaken = new bool[graph.Entries.Length];
        parameters.Changed += ReopenEntries;
    }

    public AnimatorState? State { get; private set; }

    public Playhead Playhead { get; } = new();

    public float Weight { get; set; }

    public void Restart(AnimatorState? state, float weight)
    {
        Weight = weight;
        Array.Clear(_isEntryTaken);
        State = null;
        Playhead.Clear();
        if (state is not null)
            Enter(state, 0f);
    }

    public void Play(string stateName, float normalisedTime)
    {
        if (!_graph.States.TryGetValue(stateName, out var state))
            return;

        Enter(state, normalisedTime);

        // A flag raised just before this call must not undo it.
        for (var i = 0; i < _isEntryTaken.Length; i++)
        {
            if (!IsOpen(i))
                continue;

            _isEntryTaken[i] = true;
            _parameters.Consume(_graph.Entries[i].Condition);
        }
    }

    /// <summary>Looks for a transition again after each event, so a long frame ends where short ones would.</summary>
    public void Advance(float seconds)
    {
        var transitions = 0;
        while (_animator.IsActiveAndEnabled)
        {
            while (transitions < MaxTransitionsPerFrame && TakeTransition())
                transitions++;

            if (State is not { } state)
                return;

            if (_animator.ClipFor(state) is var clip && clip != Playhead.Clip)
                Playhead.Seek(clip, Playhead.NormalisedTime);

            var speed = state.Speed * (state.SpeedParameter is { } name ? _parameters[name] : 1f);
            var clipSeconds = seconds * speed;
            var reached = Playhead.Advance(ref clipSeconds);
            seconds = speed > 0f ? clipSeconds / speed : 0f;
            if (reached is not null)
                EventSender.Send(reached, _animator);
            else if (Playhead.IsOver && state.Next is { } next)
                Enter(next, 0f);
            else
                return;
        }
    }

    private bool TakeTransition()
    {
        if (FindTransition() is not { } transition)
            return false;

        for (var i = 0; i < _isEntryTaken.Length; i++)
        {
            if (IsOpen(i) && _graph.Entries[i].Condition.SharesAParameterWith(transition.Condition))
                _isEntryTaken[i] = true;
        }

        _parameters.Consume(transition.Condition);

        // Two game states that share a loop hand it over without a hitch; anything else starts afresh.
        if (transition.Target != State || !State.Clip.Loop)
            Enter(transition.Target, 0f);

        return true;
    }

    private Transition? FindTransition()
    {
        for (var i = 0; i < State?.Exits.Count; i++)
        {
            if (State.Exits[i].Condition.Holds(_parameters))
                return State.Exits[i];
        }

        for (var i = 0; i < _isEntryTaken.Length; i++)
        {
            if (IsOpen(i))
                return _graph.Entries[i];
        }

        return null;
    }

    private bool IsOpen(int entry) => !_isEntryTaken[entry] && _graph.Entries[entry].Condition.Holds(_parameters);

    private void ReopenEntries()
    {
        for (var i = 0; i < _isEntryTaken.Length; i++)
            _isEntryTaken[i] = _isEntryTaken[i] && _graph.Entries[i].Condition.Holds(_parameters);
    }

    private void Enter(AnimatorState state, float normalisedTime)
    {
        State = state;
        Playhead.Seek(_animator.ClipFor(state), normalisedTime);
    }
}
