/// <summary>Makes the camera follow the player, and cuts to them whenever they have been put somewhere else.</summary>
public sealed class CameraTargetHandler : CameraPlayerHandler
{
    protected override void OnEnable()
    {
        SceneLoader.SceneLoaded += OnSceneLoaded;
        this.Listen<SceneUnloadCompleted>(_ => MatchToTarget());
        this.Listen<PlayerRespawnedEvent>(OnPlayerRespawned);
        this.Listen<PostQuestActionEndingEvent>(_ => StartRoutine(MatchToTargetDelayed()));
    }

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        // The event comes for every scene that loads, but only the rig's own concerns it.
        if (scene != SceneObject.Scene)
            return;

        // A fresh search is needed because PlayerObject would return the player it found earlier.
        FindPlayer();
        SetCameraTarget();
        // A room loaded beside the active one makes no cut here; its cut comes when an unload
        // completes.
        if (scene == SceneLoader.ActiveScene)
            MatchToTarget();
    }

    private void OnPlayerRespawned(PlayerRespawnedEvent respawned)
    {
        // FakeCameraTarget may have taken over the target at the fatal hit, so it must be set back
        // before the cut.
        SetCameraTarget();
        MatchToTarget();
    }

    private void SetCameraTarget() => CameraController.SetTarget(PlayerObject?.Transform);

    private void MatchToTarget()
    {
        CameraController.MatchToTargetPosition();
        CameraController.UpdateController();
    }

    private IEnumerator<Wait> MatchToTargetDelayed()
    {
        yield return Wait.EndOfFrame;
        MatchToTarget();
    }
}
