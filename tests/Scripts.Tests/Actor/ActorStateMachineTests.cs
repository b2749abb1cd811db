/// <summary>
/// Drives an ActorStateMachine with states that write their calls into one shared list, so that
/// both the machine's answers and the order of its calls can be checked. A state reads the
/// machine's previous or current state while it is being called, so the log also shows when those
/// two are set.
/// </summary>
public sealed class ActorStateMachineTests : EngineTest
{
    private readonly ActorStateMachine _machine = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Only_the_first_unforced_change_of_a_frame_is_taken()
    {
        var (idle, run, jump) = (NewState("idle"), NewState("run"), NewState("jump"));
        _machine.Initialize(idle);
        Assert.False(_machine.ChangeToState(run));

        Step();
        // The refused change to idle, the state it is in, does not use up the frame: run is still
        // taken, and jump then comes too late.
        Assert.Equal([false, true, false], new[] { idle, run, jump }.Select(_machine.ChangeToState));
        Assert.True(_machine.ForceToChangeState(run, clearPreviousState: true));

        Assert.Equal(
            ["enter idle after ", "exit idle for run", "enter run after idle", "exit run for run", "enter run after "],
            _calls);
    }

    private State NewState(string name) => new(name, _machine, _calls);

    private sealed class State(string name, ActorStateMachine machine, List<string> calls) : IActorState
    {
        public void EnterState() => calls.Add($"enter {name} after {machine.PreviousState}");

        public void UpdateState() => calls.Add($"update {name}");

        public void ExitState() => calls.Add($"exit {name} for {machine.CurrentState}");

        public override string ToString() => name;
    }
}
