/// <summary>Continues the chosen slot, or begins a new game in it. There is no way back from this page.</summary>
public sealed class MainMenuUILoadSelectedSaveState : MainMenuUISubState
{
    [Authored] private float minLoadingDuration = 1f;
    [Authored] private float safeDurationBeforeStartLoading = 0.35f;
    [Authored] private SceneNames sceneNames = null!;

    public override void EnterState()
    {
        base.EnterState();
        var slot = mainMenuUIStateController.StartGameState.SelectedSaveFileId;
        SaveSettings.SetFileSlotId(slot);

        var save = mainMenuUIStateController.GetSaveDataById(slot);
        if (save is null)
            mainMenuUIStateController.CreateNewSaveFile(slot);

        // A new game opens on the story; its save already names the first room for the game that follows.
        StartRoutine(Load(save is null ? sceneNames.StoryCinematicSceneName : SavePlace.Of(save).Scene));
    }

    private IEnumerator<Wait> Load(string scene)
    {
        // Without a scene to go to the page stays, rather than the title screen ending on nothing.
        if (scene.Length == 0)
            yield break;

        yield return Wait.Seconds(safeDurationBeforeStartLoading);
        yield return Wait.For(SceneTransition.Replace(scene, minLoadingDuration));
    }
}
