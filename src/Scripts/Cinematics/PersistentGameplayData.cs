/// <summary>What the save does not hold and a cinematic must not lose.</summary>
public sealed class PersistentGameplayData
{
    private readonly int? _playerCurrentHealth;
    private readonly int? _playerCurrentMagicEnergy;
    private readonly EntityRestoreManager.Memory? _entities;

    public PersistentGameplayData(string cinematicSceneName, SceneObject player, EntityRestoreManager? entities)
    {
        (CinematicSceneName, TargetSceneName) = (cinematicSceneName, SceneLoader.ActiveScene.Name);
        _entities = entities?.Remembered;

        // A player who has just died comes back fresh, not alive with no health.
        if (player.GetComponent<Player>() is not { IsDead: false })
            return;

        _playerCurrentHealth = player.GetComponent<PlayerHealth>()?.CurrentHealth;
        _playerCurrentMagicEnergy = player.GetComponent<PlayerMagicEnergy>()?.CurrentMagicEnergy;
    }

    public string CinematicSceneName { get; }

    public string TargetSceneName { get; }

    public void Restore(SceneObject? player, EntityRestoreManager? entities)
    {
        if (entities is not null && _entities is not null)
        {
            entities.Remembered = _entities;
            entities.Load(SceneLoader.ActiveScene);
        }

        if (_playerCurrentHealth is { } health)
            player?.GetComponent<PlayerHealth>()?.SetCurrentHealth(health);
        if (_playerCurrentMagicEnergy is { } energy)
            player?.GetComponent<PlayerMagicEnergy>()?.SetCurrentMagicEnergy(energy);
    }
}
