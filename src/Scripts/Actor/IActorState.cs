/// <summary>A state of an <see cref="ActorStateMachine"/>.</summary>
public interface IActorState
{
    void EnterState();

    /// <summary>Called each frame by the machine's owner, not by the machine.</summary>
    void UpdateState();

    void ExitState();
}
