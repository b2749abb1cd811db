/// <summary>A state of a boss that must hear of the player's death, whether it is current or not.</summary>
public interface IPlayerRelatedBossState
{
    void OnPlayerDied();
}
