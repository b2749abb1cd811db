/// <summary>Continues the chosen slot, or begins a new game in it. There is no way back from this page.</summary>
public sealed class MainMenuUILoadSelectedSaveState : MainMenuUISubState
{
    [Authored] private float minLoadingDuration = 1f;
    [Authored] private float safeDurationBeforeStartLoading = 0.35f;
    [Authored] private SceneNames sceneNames = null!;

    private string OpeningScene => SceneLoader.HasScene(sceneNames.StoryCinematicSceneName)
        ? sceneNames.StoryCinematicSceneName
        : sceneNames.FirstDefaultScene;

    public override void EnterState()
    {
        base.EnterState();
        var slot = mainMenuUIStateController.StartGameState.SelectedSaveFileId;
        SaveSettings.SetFileSlotId(slot);

        var save = mainMenuUIStateController.GetSaveDataById(slot);
        if (save is null)
            mainMenuUIStateController.CreateNewSaveFile(slot);

        StartRoutine(Load(save is null ? OpeningScene : SavePlace.Of(save).Scene));
    }

    private IEnumerator<Wait> Load(string scene)
    {
        yield return Wait.Seconds(safeDurationBeforeStartLoading);
        yield return Wait.For(SceneTransition.Replace(scene, minLoadingDuration));
    }
}
