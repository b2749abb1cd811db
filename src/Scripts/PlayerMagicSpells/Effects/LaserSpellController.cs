/// <summary>Keeps a spell's beam on for a moment, and returns it to its pool once it has faded.</summary>
[Requires(typeof(LaserCore))]
public sealed class LaserSpellController : Behaviour
{
    [Authored] private float _laserDuration = 0.5f;

    private LaserCore _laserCore = null!;
    private BasicDamageAndHitDealer? _dealer;

    public void FireLaser(int damageValue)
    {
        SetDamageAndHitDealerActive(true);
        _dealer?.SetDamageValue(damageValue);
        _laserCore.Activate();
        StartRoutine(Burn());
    }

    public void SetDamageAndHitDealerActive(bool value) => _dealer?.IsEnabled = value;

    protected override void OnCreate()
    {
        _laserCore = RequireComponent<LaserCore>();
        _dealer = GetComponentInChildren<BasicDamageAndHitDealer>(includeInactive: true);
    }

    // A room change takes the beam back while it is still on, and it must be able to switch on again.
    protected override void OnDisable() => _laserCore.Deactivate();

    private IEnumerator<Wait> Burn()
    {
        yield return Wait.Seconds(_laserDuration);
        _laserCore.Deactivate();
        do
            yield return Wait.NextFrame;
        while (!_laserCore.IsAllLaserComponentsAccomplished());

        SetDamageAndHitDealerActive(false);
        Pools.Return(SceneObject);
    }
}
