/// <summary>Turns some of the game's events into design events, while it is enabled.</summary>
public interface IAnalyticModule
{
    void Enable();

    void Disable();
}
