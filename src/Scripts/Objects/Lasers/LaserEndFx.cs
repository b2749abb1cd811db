/// <summary>An effect that plays where a beam meets an obstacle.</summary>
public abstract class LaserEndFx : Behaviour, ILaserComponent, IAccomplishableLaserComponent
{
    public abstract void OnInit(LaserCore core);

    public abstract bool IsAccomplished(LaserCore core);

    public void OnActivateLaser(LaserCore core, bool value)
    {
        if (value)
            PlayAtEnd(core);
        else
            Stop();
    }

    /// <summary>
    /// Follows the cast rather than the switch: a beam that is on but hits nothing has its effect
    /// stopped. PlayAtEnd and Stop can therefore be called many frames in a row, and overrides must
    /// cope with that.
    /// </summary>
    public void OnProcessLaser(LaserCore core) => OnActivateLaser(core, core.Hit2D.IsHit);

    protected abstract void PlayAtEnd(LaserCore core);

    protected abstract void Stop();
}
