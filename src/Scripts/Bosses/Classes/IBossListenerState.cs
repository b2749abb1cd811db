/// <summary>A state of a boss that has something to clear away when the boss dies.</summary>
public interface IBossListenerState
{
    void OnBossKilled();
}
