/// <summary>The stage that a state is in, and how long it has been in it.</summary>
public struct TimedStage<T>(T initial)
    where T : struct, Enum
{
    private float _enterTime;

    public T Current { get; private set; } = initial;

    public readonly float Elapsed => Time.Now - _enterTime;

    public void Enter(T stage) => (Current, _enterTime) = (stage, Time.Now);
}
