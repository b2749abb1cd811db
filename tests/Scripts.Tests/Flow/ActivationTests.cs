using static System.FormattableString;

namespace Scripts.Tests.Flow;

public sealed class ActivationTests : EngineTest
{
    private const string Zone = """
        TriggerCallbackCreator: { triggerHandlingConstraint: UseOnlyTag, targetTag: Player }
        ActivationBasedOnTrigger
        """;

    private readonly Transform _player;

    public ActivationTests() =>
        _player = SpawnYaml("{ tag: Player, BoxCollider: { size: 1 }, Body: {} }").Transform;

    [Theory]
    [InlineData("ActivationBasedOnDistanceToPlayer", false)]
    [InlineData("ActivationBasedOnDistanceToPlayer", true)]
    [InlineData(Zone, false)]
    [InlineData(Zone, true)]
    public void Machines_run_while_the_player_is_there_or_for_good_if_permanent(string caller, bool permanent)
    {
        _player.Position = new Vector2(50f, 0f);
        var machine = SpawnMachine($"{caller}: {{ permanentActivation: {(permanent ? "true" : "false")} }}");
        EventMessenger.Instance.Raise(new SceneUnloadCompleted());
        Run(1.1f);
        Assert.False(machine.IsRunning);

        _player.Position = Vector2.Zero;
        Run(1.1f);
        Assert.True(machine.IsRunning);

        _player.Position = new Vector2(50f, 0f);
        Run(1.1f);
        Assert.Equal(permanent, machine.IsRunning);
    }

    [Fact]
    public void Arriving_inside_a_permanent_zone_starts_its_machines_once_the_old_room_is_gone()
    {
        var machine = SpawnMachine(Zone + ": { permanentActivation: true }");
        Step(2);
        Assert.False(machine.IsRunning);

        EventMessenger.Instance.Raise(new SceneUnloadCompleted());

        Assert.True(machine.IsRunning);
    }

    [Theory]
    [InlineData("ActivationBasedOnSceneStart: {}", 0.1f, true)]
    [InlineData("ActivationBasedOnSceneStart: { includeChildren: false }", 0.1f, false)]
    [InlineData("ActivationBasedOnSceneStart: { activationTime: OnSceneLoad }", 0.1f, false)]
    [InlineData("ActivationBasedOnTimer: { timer: 1 }", 0.9f, false)]
    [InlineData("ActivationBasedOnTimer: { timer: 1 }", 1.1f, true)]
    public void Some_callers_wait_only_for_their_time(string caller, float seconds, bool isRunning)
    {
        var machine = SpawnMachine(caller);
        Run(seconds);

        Assert.Equal(isRunning, machine.IsRunning);
    }

    [Theory]
    [InlineData("ReverseState", "startState: Off", false, true, false)]
    [InlineData("Activate", "startState: Off", false, true, true)]
    [InlineData("Deactivate", "startState: On", true, false, false)]
    [InlineData("ReverseState", "startState: On, permanentActivation: true", true, true, true)]
    public void Each_blow_on_a_switch_does_what_the_switch_says(
        string action, string settings, bool atFirst, bool afterOne, bool afterTwo)
    {
        var machine = SpawnMachine($$"""
            HittableSwitch:
              { id: lever, hitLayer: damage/Object, switchAction: {{action}}, usage: Resettable, resetDuration: 0.2 }
            ActivationBasedOnSwitch: { hittableSwitches: [$lever], {{settings}} }
            """);
        Step();

        Assert.Equal((atFirst, afterOne, afterTwo), (machine.IsRunning, Strike(machine), Strike(machine)));
    }

    [Fact]
    public void A_timed_button_runs_its_machines_until_its_time_is_up()
    {
        var machine = SpawnMachine("""
            HittableTimedButton: { id: glass, hitLayer: damage/Object, buttonAction: Activate, timerDuration: 2 }
            ActivationBasedOnTimedButton: { timedButton: $glass }
            """);
        Step();
        Assert.Equal((false, true), (machine.IsRunning, Strike(machine)));

        Run(2f);

        Assert.False(machine.IsRunning);
    }

    [Theory]
    [InlineData(true, 3f)]
    [InlineData(false, 2f)]
    public void A_second_blow_gives_a_timed_button_its_full_time_again_only_if_it_may(bool canAlter, float end)
    {
        var button = SpawnYaml($$"""
            HittableTimedButton:
              { hitLayer: damage/Object, buttonAction: Activate, timerDuration: 2, sendEventBeforeTimeout: true,
                eventTimeBeforeTimeout: 0.5, canAlterTimer: {{(canAlter ? "true" : "false")}} }
            """).RequireComponent<HittableTimedButton>();
        Step();
        var start = Time.Now;
        List<string> heard = [];
        button.ValueChanged += isOn => heard.Add(Invariant($"{Time.Now - start:0.0} {isOn}"));
        button.ValueWillChange += () => heard.Add(Invariant($"{Time.Now - start:0.0} soon"));
        button.ReceiveHit(new HitData(Vector3.Up, Vector3.Right));
        Run(1f);
        button.ReceiveHit(new HitData(Vector3.Up, Vector3.Right));
        Run(3f);

        var (warned, over) = (end - 0.5f, end);
        Assert.Equal(["0.0 True", Invariant($"{warned:0.0} soon"), Invariant($"{over:0.0} False")], heard);
    }

    [Fact]
    public void A_counted_timer_repeats_that_often_and_not_again_until_reset()
    {
        var timer = SpawnYaml("Timer: { waitTime: 0.2, loop: Countable, loopCount: 2 }").RequireComponent<Timer>();
        var timeOuts = 0;
        timer.TimeOut += () => timeOuts++;
        int CountOneRun()
        {
            timeOuts = 0;
            timer.ActivateLoop(true);
            Run(2f);
            return timeOuts;
        }

        Assert.Equal((3, 1), (CountOneRun(), CountOneRun()));
        timer.ResetTimer();
        Assert.Equal(3, CountOneRun());
    }

    /// <summary>Hits the switch above the machine, and tells whether it runs a little later.</summary>
    private bool Strike(Machine machine)
    {
        machine.GetComponentInParent<HitRecevier>()!.ReceiveHit(new HitData(Vector3.Up, Vector3.Right));
        Run(0.5f);
        return machine.IsRunning;
    }

    private Machine SpawnMachine(string caller) =>
        SpawnYaml(caller + "\nchildren: [{ Machine: {} }]").GetComponentInChildren<Machine>()!;

    public sealed class Machine : Component, IActivatable
    {
        public bool IsRunning { get; private set; }

        public bool Activate() => IsRunning = true;

        public void Deactivate() => IsRunning = false;
    }
}
