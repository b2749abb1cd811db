/// <summary>Leads from the opening story into the first room of a new game.</summary>
public sealed class StoryCinematicSceneLoader : Behaviour
{
    [Authored] private SceneNames _sceneNames = null!;

    private bool _isLoading;

    protected override void OnEnable()
    {
        this.Listen<CinematicEndingEvent>(_ => LoadFirstScene());
        this.Listen<CinematicSkipEvent>(_ => LoadFirstScene());
    }

    /// <summary>Has the first room built while the story is told, so that the journey begins without a stop.</summary>
    protected override void OnStart() => SceneLoader.Prepare(_sceneNames.FirstDefaultScene);

    private void LoadFirstScene()
    {
        if (_isLoading)
            return;

        _isLoading = true;
        var duration = GameplayResources.Instance.SceneActivationDurations.ReturnFromCinematicDuration;
        StartRoutine(SceneTransition.Replace(_sceneNames.FirstDefaultScene, duration));
    }
}
