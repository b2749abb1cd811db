/// <summary>A piece of a beam, driven by the <see cref="LaserCore"/> on its object or above it.</summary>
public interface ILaserComponent
{
    void OnInit(LaserCore core);

    void OnActivateLaser(LaserCore core, bool value);

    /// <summary>Called every frame while the beam is on.</summary>
    void OnProcessLaser(LaserCore core);
}
