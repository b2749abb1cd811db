/// <summary>Hurts the player for as long as they are in its room, unless they own the artifact against it.</summary>
[Requires(typeof(UnblockableDamageDealer))]
public sealed class UnblockableDamageDisabler : Behaviour
{
    [Authored] private PlayerArtifactElement _targetArtifact = null!;

    protected override void OnEnable()
    {
        SceneLoader.SceneLoaded += OnSceneLoaded;
        this.ListenForRoomArrival(() => SetDealing(true));
        this.Listen<PlayerFatalHurtEvent>(_ => SetDealing(false));
        this.Listen<PlayerRespawnedEvent>(_ => SetDealing(true));
    }

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene != SceneObject.Scene)
            SetDealing(false);
    }

    private void SetDealing(bool value) => RequireComponent<UnblockableDamageDealer>()
        .ActivateDamageDealing(value && !PlayerCollection.PlayerOwns(_targetArtifact));
}
