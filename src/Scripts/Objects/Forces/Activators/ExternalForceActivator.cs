using Engine.Particles;

/// <summary>Lets the force area on its object blow, with its particles, while an encounter lasts.</summary>
public abstract class ExternalForceActivator : Behaviour
{
    private ExternalForce? _externalForce;
    private ParticleSystem? _windFx;

    protected override void OnStart() => StartRoutine(TakeOver());

    /// <summary>Call it in <c>OnEnable</c>.</summary>
    protected void BlowBetween<TBegan, TEnded>()
        where TBegan : GameEvent
        where TEnded : GameEvent
    {
        this.Listen<TBegan>(_ => SwitchOn());
        CalmAt<TEnded>();
    }

    /// <summary>Another end of the encounter; call it in <c>OnEnable</c> too.</summary>
    protected void CalmAt<TEnded>()
        where TEnded : GameEvent => this.Listen<TEnded>(_ => SwitchOff(stopImmediately: false));

    private IEnumerator<Wait> TakeOver()
    {
        yield return Wait.EndOfFrame;
        _externalForce = GetComponent<ExternalForce>();
        _windFx = GetComponentInChildren<ParticleSystem>();
        SwitchOff(stopImmediately: true);
    }

    private void SwitchOn()
    {
        _externalForce?.SetForceAreaActive(true);
        _windFx?.Play();
    }

    private void SwitchOff(bool stopImmediately)
    {
        _externalForce?.SetForceAreaActive(false);
        _windFx?.Stop(withChildren: false, clear: stopImmediately);
    }
}
