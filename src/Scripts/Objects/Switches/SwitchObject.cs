/// <summary>Shows the switch on its object being struck and coming back to rest.</summary>
[Requires(typeof(HittableSwitch))]
public sealed class SwitchObject : SwitchAnimation
{
    private HittableSwitch _switch = null!;

    protected override void OnCreate() => _switch = RequireComponent<HittableSwitch>();

    protected override void OnEnable()
    {
        _switch.ValueChanged += OnStruck;
        _switch.TimerReset += OnRested;
    }

    protected override void OnDisable()
    {
        _switch.ValueChanged -= OnStruck;
        _switch.TimerReset -= OnRested;
    }

    private void OnStruck(HittableSwitch struck) => Show(true);

    private void OnRested() => Show(false);
}
