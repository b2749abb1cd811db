/// <summary>Leaves play for a cinematic, and afterwards puts the room and the player back as they were.</summary>
public sealed class CinematicController : Behaviour
{
    [Authored] private float _delayBeforeToCinematic = 1f;

    private PersistentGameplayData? _persistentData;
    private bool _isLoading;
    private Player? _playerG0;

    private static SceneNames Scenes => GameplayResources.Instance.SceneNames;

    private static EntityRestoreManager? Entities => ServiceLocator.GetService<EntityRestoreManager>(false);

    private SceneObject? playerGO => PlayerLookup.Cached(ref _playerG0)?.SceneObject;

    public void SwitchToCinematicScene(CinematicStartingEvent gameEvent, float delay = 0f)
    {
        if (playerGO is { } player)
        {
            _persistentData = PersistentGameplayData.Capture(gameEvent.CinematicScene, player, Entities);
            DeactivateControls();
        }

        // The scene flow hands every kept object back to the room, this one too, which must outlive it.
        StartRoutine(
            RiseCinematicStartingEventDelayed(gameEvent, delay, () => StartRoutine(MakeGOPersistentDelayed())));
    }

    protected override void OnEnable()
    {
        this.Listen<CinematicEndingEvent>(OnCinematicEnding);
        this.Listen<CinematicSkipEvent>(OnCinematicSkip);
        this.Listen<BossKilledEvent>(OnBossKilled);
        this.Listen<FinalDialogEndedEvent>(OnFinalDialogEnded);
        this.Listen<AllMagiciansRescuedEvent>(OnAllMagiciansRescued);
        this.Listen<HeartOfNestDestroyedEvent>(OnHeartOfMestDestroyed);
        this.Listen<ReliefReadingEvent>(OnReliefReading);
        SceneLoader.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private void OnFinalDialogEnded(FinalDialogEndedEvent ended) => Show(Scenes.DefaultEndingCinematicSceneName);

    private void OnAllMagiciansRescued(AllMagiciansRescuedEvent rescued) =>
        Show(Scenes.MagiciansCinematicSceneName, _delayBeforeToCinematic);

    private void OnHeartOfMestDestroyed(HeartOfNestDestroyedEvent destruction)
    {
        if (destruction.HeartOfNest.HasAllNestsDestroyed)
            Show(Scenes.HarmonyStoneCinematicSceneName);
    }

    private void OnReliefReading(ReliefReadingEvent reading) => Show(Scenes.FrescoCinematicSceneName);

    /// <summary>The last boss leaves the player still for its closing words; their end starts the ending.</summary>
    private void OnBossKilled(BossKilledEvent kill)
    {
        if (kill.Boss.UniqueId == GameplayResources.Instance.BossIDMapper.FinalBoss.ID)
            DeactivateControls();
    }

    private void OnCinematicEnding(CinematicEndingEvent ending) => StartRoutine(LoadTargetScene());

    private void OnCinematicSkip(CinematicSkipEvent skip) => StartRoutine(LoadTargetScene());

    private void Show(string sceneName, float delay = 0f) =>
        SwitchToCinematicScene(new CinematicStartingEvent(sceneName), delay);

    private void DeactivateControls() => playerGO?.GetComponent<PlayerInputHandler>()?.DeactivateControls(true);

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (_persistentData is null)
            return;

        if (scene.Name == _persistentData.TargetSceneName)
            StartRoutine(OverridePreviousDataDelayed(AnnounceReturn));
        else if (scene.Name == _persistentData.CinematicSceneName)
            Time.Scale = 1f;
    }

    private void AnnounceReturn()
    {
        if (_persistentData is not null)
            EventMessenger.Instance.Raise(new ContinueFromCinematicEvent(_persistentData.CinematicSceneName));
        _persistentData = null;
    }

    private static IEnumerator<Wait> RiseCinematicStartingEventDelayed(
        CinematicStartingEvent gameEvent, float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        EventMessenger.Instance.Raise(gameEvent);
        callback?.Invoke();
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
        if (_persistentData is { } kept)
        {
            _isLoading = false;
            kept.Restore(playerGO, Entities);
        }

        dataLoaded();
    }

    /// <summary>What the save does not hold and a cinematic must not lose.</summary>
    public sealed class PersistentGameplayData
    {
        /// <summary>Whether the player was alive to give its health and magic; 0 stands for both otherwise.</summary>
        private bool _hasPlayerVitals;

        public int PlayerCurrentHealth { get; private init; }

        public int PlayerCurrentMagicEnergy { get; private init; }

        public string CinematicSceneName { get; private init; } = "";

        public string TargetSceneName { get; private init; } = "";

        /// <summary>The very object that the restore manager held, not a copy.</summary>
        public EntityLifeCycleData? LifeCycleData { get; private init; }

        public string CurrentScene { get; private init; } = "";

        public string LastScene { get; private init; } = "";

        public string SecondToLastScene { get; private init; } = "";

        public static PersistentGameplayData Capture(
            string cinematicSceneName, SceneObject player, EntityRestoreManager? entities)
        {
            var isAlive = player.GetComponent<Player>() is { IsDead: false };
            return new PersistentGameplayData
            {
                _hasPlayerVitals = isAlive,
                PlayerCurrentHealth = isAlive ? player.GetComponent<PlayerHealth>()?.CurrentHealth ?? 0 : 0,
                PlayerCurrentMagicEnergy =
                    isAlive ? player.GetComponent<PlayerMagicEnergy>()?.CurrentMagicEnergy ?? 0 : 0,
                CinematicSceneName = cinematicSceneName,
                TargetSceneName = SceneLoader.ActiveScene.Name,
                LifeCycleData = entities?.Data,
                CurrentScene = entities?.CurrentScene ?? "",
                LastScene = entities?.LastScene ?? "",
                SecondToLastScene = entities?.SecondToLastScene ?? "",
            };
        }

        public void Restore(SceneObject? player, EntityRestoreManager? entities)
        {
            if (entities is not null && LifeCycleData is not null)
            {
                (entities.CurrentScene, entities.LastScene, entities.SecondToLastScene) =
                    (CurrentScene, LastScene, SecondToLastScene);
                entities.Data = LifeCycleData;
                entities.Load(SceneLoader.ActiveScene);
            }

            // A player who died just before comes back as the room makes it, not alive with no health.
            if (!_hasPlayerVitals)
                return;

            player?.GetComponent<PlayerHealth>()?.SetCurrentHealth(PlayerCurrentHealth);
            player?.GetComponent<PlayerMagicEnergy>()?.SetCurrentMagicEnergy(PlayerCurrentMagicEnergy);
        }
    }
}
