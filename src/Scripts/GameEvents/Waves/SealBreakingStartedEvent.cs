/// <summary>A seal's challenge begins.</summary>
public sealed class SealBreakingStartedEvent(SealBreaking currentSeal, WaveController waveController) : GameEvent
{
    public SealBreaking CurrentSeal => currentSeal;

    /// <summary>
    /// Travels with the seal, so a listener gets both from the one event.
    /// </summary>
    public WaveController WaveController => waveController;
}
