/// <summary>The ways from one scene to another.</summary>
public sealed partial class GameplayManager
{
    private static GameplayResources Resources => GameplayResources.Instance;

    private static SceneActivationDurations Durations => Resources.SceneActivationDurations;

    // Raised on every change of room, so made once.
    private readonly SceneUnloadCompleted sceneUnloadCompleted = new();
    private readonly AdditiveScenePreLoadEvent additiveScenePreLoad = new();

    private void OnLeftTheRoom(PlayerLeftTheRoomEvent exit) =>
        StartRoutine(ChangeRoom(exit.EnterSceneName, Resources.RoomPassingDurations.RoomPassingIn));

    /// <summary>
    /// Takes the same route as crossing a room's edge, with its own minimum time. The target
    /// passage id is not used here.
    /// </summary>
    private void OnEnterLocalPassage(PlayerEnterLocalPassageEvent passage) =>
        StartRoutine(ChangeRoom(passage.EnterSceneName, Resources.RoomPassingDurations.LocalPassingIn));

    private void OnKidnapped(PlayerKidnappedEvent kidnapping) =>
        ReplaceScenes(kidnapping.Data.NextSceneName, kidnapping.Data.FadeToBlackDuration);

    /// <summary>
    /// Unlike leaving play, this does not revert the kept objects, so they are not handed to the
    /// scene being left.
    /// </summary>
    private void OnLocationChanging(LocationChangingEvent change) =>
        ReplaceScenes(change.TargetSceneName, Durations.LocationEnterDuration);

    private void OnContinueFromSave(ContinueFromSaveEvent choice)
    {
        // Done before the replacement starts, so that the kept objects go down with the scene
        // being left.
        RevertPersistentObjects();
        // The entrance is used only when it was chosen and its scene exists; otherwise play goes
        // on from the last saved scene.
        var usesEntrance = choice.ContinueType == ContinueType.LocationEntrance
            && SceneLoader.HasScene(lastEnteredLocationEntranceScene);
        var sceneName = usesEntrance ? lastEnteredLocationEntranceScene : lastSavedScene;
        ReplaceScenes(sceneName, Durations.ContinueLastLevelDuration);
    }

    private void OnCinematicStarting(CinematicStartingEvent cinematic) =>
        LeavePlay(cinematic.CinematicScene, Durations.SwitchToCinematicDuration);

    private void OnExitToMainMenu(ExitToMainMenuEvent exit) =>
        LeavePlay(Resources.SceneNames.MainMenuScene, Durations.QuitGameDuration);

    private void LeavePlay(string sceneName, float minimumTime)
    {
        RevertPersistentObjects();
        // Adds the running time to the stored total before the scene, and this manager with it, is
        // left.
        UpdateTotalPlayTime();
        ReplaceScenes(sceneName, minimumTime);
    }

    private void ReplaceScenes(string sceneName, float minimumTime) =>
        StartRoutine(SceneTransition.Replace(sceneName, minimumTime));

    /// <summary>
    /// Hands the services, the player and the interface to the active scene, so that they end with it.
    /// </summary>
    private void RevertPersistentObjects()
    {
        // A manager that a room carried goes the same way as the kept ones.
        SceneObject.KeepAcrossLoads();
        // Iterates over a copy, because reverting an object takes it out of the persistent scene's
        // roots during the loop.
        foreach (var kept in SceneLoader.PersistentScene.RootObjects.ToArray())
        {
            if (kept.GetComponent<PermanentObjectMarker>() is null)
                kept.RevertKeepAlive();
        }
    }

    private IEnumerator<Wait> ChangeRoom(string sceneName, float minimumTime)
    {
        // Read before loading, because the active scene is switched once the new one has loaded.
        var unloadingScene = SceneLoader.ActiveScene;
        var loading = SceneLoader.Load(sceneName, LoadMode.Additive);
        // Carries both scenes into the callback: the new one to make active and the old one to
        // unload.
        loading.Completed += _ => OnAdditiveSceneLoadCompleted(loading.Scene, unloadingScene);
        // Returns the transition's enumerator and yields nothing itself, so the load above starts
        // as soon as this method is called. The pre-load event is passed along as the step to run
        // beforehand.
        return SceneTransition.Activate(
            loading, minimumTime, beforehand: () => EventMessenger.Instance.Raise(additiveScenePreLoad));
    }

    private void OnAdditiveSceneLoadCompleted(Scene loadingScene, Scene unloadingScene)
    {
        // The load can finish after this manager was disabled, and then no routine should be
        // started on it.
        if (!IsActiveAndEnabled)
            return;

        // The new scene becomes active first, so the old one is no longer the active scene when it
        // is unloaded.
        SceneLoader.SetActiveScene(loadingScene);
        StartRoutine(UnloadNextFrame(unloadingScene));
    }

    private IEnumerator<Wait> UnloadNextFrame(Scene scene)
    {
        // Leaves a frame between the switch of the active scene and the unload.
        yield return Wait.NextFrame;
        SceneLoader.Unload(scene).Completed += OnSceneUnloadCompleted;
    }

    private void OnSceneUnloadCompleted(SceneOperation unloading)
    {
        // Checked again, because the unload also completes later, outside any routine of this
        // manager.
        if (IsActiveAndEnabled)
            StartRoutine(AnnounceUnload());
    }

    private IEnumerator<Wait> AnnounceUnload()
    {
        // Listeners hear of the unload only at the end of the frame, after that frame's updates.
        yield return Wait.EndOfFrame;
        EventMessenger.Instance.Raise(sceneUnloadCompleted);
    }
}
