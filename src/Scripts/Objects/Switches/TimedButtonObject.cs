/// <summary>Shows the state of the timed button on its object.</summary>
[Requires(typeof(HittableTimedButton))]
public sealed class TimedButtonObject : SwitchAnimation
{
    private HittableTimedButton _button = null!;

    protected override void OnCreate() => _button = RequireComponent<HittableTimedButton>();

    protected override void OnEnable() => _button.ValueChanged += Show;

    protected override void OnDisable() => _button.ValueChanged -= Show;
}
