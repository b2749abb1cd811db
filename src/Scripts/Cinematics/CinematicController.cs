/// <summary>Leaves play for a cinematic, and afterwards puts the room and the player back as they were.</summary>
public sealed class CinematicController : Behaviour
{
    [Authored] private float _delayBeforeToCinematic = 1f;

    private PersistentGameplayData? _persistentData;
    private bool _isLoading;
    private Player? _player;

    private static SceneNames Scenes => GameplayResources.Instance.SceneNames;

    private static EntityRestoreManager? Entities => ServiceLocator.GetService<EntityRestoreManager>(false);

    private SceneObject? playerGO => PlayerLookup.Cached(ref _player)?.SceneObject;

    public void SwitchToCinematicScene(CinematicStartingEvent gameEvent, float delay = 0f)
    {
        if (playerGO is { } player)
        {
            _persistentData = new PersistentGameplayData(gameEvent.CinematicScene, player, Entities);
            DeactivateControls();
        }

        // The scene flow hands every kept object back to the room, this one too, which must outlive it.
        StartRoutine(
            RiseCinematicStartingEventDelayed(gameEvent, delay, () => StartRoutine(MakeGOPersistentDelayed())));
    }

    protected override void OnEnable()
    {
        this.Listen<FinalDialogEndedEvent>(_ => Show(Scenes.DefaultEndingCinematicSceneName));
        this.Listen<AllMagiciansRescuedEvent>(_ => Show(Scenes.MagiciansCinematicSceneName, _delayBeforeToCinematic));
        this.Listen<ReliefReadingEvent>(_ => Show(Scenes.FrescoCinematicSceneName));
        this.Listen<HeartOfNestDestroyedEvent>(OnHeartOfMestDestroyed);
        this.Listen<BossKilledEvent>(OnBossKilled);
        this.Listen<CinematicEndingEvent>(_ => StartRoutine(LoadTargetScene()));
        this.Listen<CinematicSkipEvent>(_ => StartRoutine(LoadTargetScene()));
        SceneLoader.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private void Show(string sceneName, float delay = 0f) =>
        SwitchToCinematicScene(new CinematicStartingEvent(sceneName), delay);

    private void DeactivateControls() => playerGO?.GetComponent<PlayerInputHandler>()?.DeactivateControls(true);

    private void OnHeartOfMestDestroyed(HeartOfNestDestroyedEvent destruction)
    {
        if (destruction.HeartOfNest.HasAllNestsDestroyed)
            Show(Scenes.HarmonyStoneCinematicSceneName);
    }

    private void OnBossKilled(BossKilledEvent kill)
    {
        if (kill.Boss.UniqueId == GameplayResources.Instance.BossIDMapper.FinalBoss.ID)
            DeactivateControls();
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene.Name == _persistentData?.TargetSceneName)
            StartRoutine(OverridePreviousDataDelayed(AnnounceReturn));
        else if (scene.Name == _persistentData?.CinematicSceneName)
            Time.Scale = 1f;
    }

    private void AnnounceReturn()
    {
        if (_persistentData is not null)
            EventMessenger.Instance.Raise(new ContinueFromCinematicEvent(_persistentData.CinematicSceneName));
        _persistentData = null;
    }

    private static IEnumerator<Wait> RiseCinematicStartingEventDelayed(
        CinematicStartingEvent gameEvent, float delay, Action callback)
    {
        yield return Wait.Seconds(delay);
        EventMessenger.Instance.Raise(gameEvent);
        callback();
    }

    private IEnumerator<Wait> MakeGOPersistentDelayed()
    {
        yield return Wait.EndOfFrame;
        SceneObject.KeepAcrossLoads();
    }

    private IEnumerator<Wait> LoadTargetScene()
    {
        if (_isLoading || _persistentData is not { TargetSceneName: { Length: > 0 } room })
            yield break;

        _isLoading = true;
        var duration = GameplayResources.Instance.SceneActivationDurations.ReturnFromCinematicDuration;
        yield return Wait.For(SceneTransition.Replace(room, duration));
    }

    private IEnumerator<Wait> OverridePreviousDataDelayed(Action dataLoaded)
    {
        // By then the room has made its services and the player.
        yield return Wait.NextFrame;
        _isLoading = false;
        _persistentData?.Restore(playerGO, Entities);
        dataLoaded();
    }
}
