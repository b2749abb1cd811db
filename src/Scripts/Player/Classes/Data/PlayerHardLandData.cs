/// <summary>When a fall ends in a hard landing.</summary>
public sealed class PlayerHardLandData
{
    private const bool doHardlandingDefaultValue = true;

    /// <summary>
    /// Empty stands for the default, so the default is written in one place only.
    /// </summary>
    private bool? alteredHardLanding;

    public bool DoHardlanding => alteredHardLanding ?? doHardlandingDefaultValue;

    /// <summary>
    /// Speeds downwards are negative, so a faster fall has a value below this one.
    /// </summary>
    public float HardLandingMinVelocityThreshold => -40f;

    public void ActivateHardLanding(bool isActive) => alteredHardLanding = isActive ? true : null;

    public void ResetHardLanding() => alteredHardLanding = null;
}
