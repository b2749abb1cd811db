/*
 * Keeps the achievements by id and carries their progress from game events to the platform.
 * Dispatchers listen for the events, look an achievement up here and hand it to one of the
 * progress methods; the achievement answers with its gain, and Report sends a positive gain on and
 * marks the state dirty. OnCreate has to come first, since it builds the sync, the achievements
 * and the dispatchers that OnEnable registers. When the platform's own percentages arrive they are
 * merged in, and whatever the platform still lacks is sent.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Hosting;

/// <summary>The service that owns the achievements, advances them and reports them to the platform.</summary>
public sealed partial class AchievementTracker : Behaviour
{
    private const float SignInPause = 2f;

    // Keeps a percentage that was worked out from whole steps from rounding down to one step less.
    private const float PercentTolerance = 0.0001f;

    private readonly OrderedDictionary<string, Achievement> _achievements = [];
    private readonly List<AchievementProgressDispatcher> _dispatchers = [];
    private IAchievementPlatformSync _platformSync = null!;
    private bool _isPlatformUIOpening;
    private float _lastAuthFailAt;
    /// <summary>
    /// Holds back only the bulk resend until the platform's percentages are merged; before that
    /// LastReportedProgress may lag, and steps already counted there would be sent again.
    /// </summary>
    private bool _canReport;

    public IEnumerable<Achievement> Achievements => _achievements.Values;

    /// <summary>
    /// An unknown id and an achievement of another kind both end as null, hence false.
    /// </summary>
    public bool TryGet<T>(string id, [NotNullWhen(true)] out T? achievement)
        where T : Achievement => (achievement = _achievements.GetValueOrDefault(id) as T) is not null;

    public void TriggerProgress(SingleEventAchievement achievement) => Report(achievement, achievement.Trigger());

    public void AddBasicProgress(BasicIncrementalAchievement achievement, int delta) =>
        Report(achievement, achievement.AddProgress(delta));

    public void AddUniqueProgress(UniqueIncrementalAchievement achievement, string uniqueId) =>
        Report(achievement, achievement.AddProgress(uniqueId));

    public void OpenAchievementsUI() => OpenAchievementsUIAsync().Forget(this);

    protected override void OnCreate()
    {
        InitializePlatformSync();
        CreateAchievements();
        UpdateAchievements();
        CreateDispatchers();
        _platformSync.Authenticate().Forget(this);
    }

    protected override void OnEnable()
    {
        this.Listen<GameSavedEvent>(OnGameSaved);
        this.Listen<GameSavePatchedEvent>(OnGameSavePatched);
        this.Listen<AchievementDataProgressEvent>(OnAchievementDataProgress);
        this.Listen<SaveDataBackedUpEvent>(OnSaveDataBackedUp);
        this.Listen<PlatformAchievementsLoadedEvent>(OnPlatformAchievementsLoaded);
        _dispatchers.ForEach(dispatcher => dispatcher.RegisterEvents());
    }

    protected override void OnDisable()
    {
        _dispatchers.ForEach(dispatcher => dispatcher.UnregisterEvents());
        _achievementUploadCts?.Cancel();
        _achievementUploadCts = null;
    }

    /// <summary>Sees to it that what is reported never falls below what the platform has acknowledged.</summary>
    private static void LiftBaselineToFloor(Achievement achievement) => achievement.BaselineOffset =
        Math.Max(achievement.BaselineOffset, Math.Max(achievement.LastReportedProgress - achievement.Progress, 0));

    private void InitializePlatformSync() => _platformSync = new GooglePlaySync();

    private void CreateAchievements()
    {
        foreach (var achievement in AchievementCatalog.Create())
            RegisterAchievement(achievement);
    }

    private void RegisterAchievement(Achievement achievement)
    {
        achievement.Modified += MarkDirty;
        // A repeated id replaces the earlier entry instead of throwing.
        _achievements[achievement.Id] = achievement;
    }

    private void CreateDispatchers() => _dispatchers.AddRange(
        new LivingDispatcher(this), new CollectionElementDispatcher(this), new QuestDispatcher(this),
        new ShoppingDispatcher(this), new CharmDispatcher(this), new WeaponDispatcher(this),
        new MagicSpellDispatcher(this), new StatUpgradingDispatcher(this), new ObjectDispatcher(this),
        new MapDiscoverDispatcher(this));

    private void Report(Achievement achievement, int gain)
    {
        // Completed achievements and ids already counted gain 0, so neither causes a report.
        if (gain <= 0)
            return;

        _platformSync.ReportProgress(achievement, gain).Forget(this);
        MarkDirty();
    }

    private void ReportAllUnsentProgress()
    {
        if (!_canReport)
            return;

        foreach (var achievement in Achievements)
            Report(achievement, achievement.ReportableProgress - achievement.LastReportedProgress);
    }

    private void OnPlatformAchievementsLoaded(PlatformAchievementsLoadedEvent loaded)
    {
        // Achievements that count ids are left out: a percentage tells how many ids there were,
        // not which.
        foreach (var achievement in Achievements.Where(achievement => achievement is not UniqueIncrementalAchievement))
        {
            if (!loaded.LoadedAchievements.TryGetValue(achievement.ToPlatformId(), out var percent))
                continue;

            // Rounds down to whole steps: with a goal of 20, 35 percent gives 7; with a goal of 1,
            // 99 percent gives 0.
            var steps = Scalar.FloorToInt(Scalar.Clamp01((percent + PercentTolerance) / 100f) * achievement.Goal);
            achievement.LastReportedProgress = Math.Max(achievement.LastReportedProgress, steps);
            // With 7 acknowledged and 5 counted locally the offset becomes 2, so the next local
            // step makes 8 reportable rather than 6.
            LiftBaselineToFloor(achievement);
        }

        // Has to be set before the resend, which otherwise returns at once.
        _canReport = true;
        ReportAllUnsentProgress();
    }

    private async Task OpenAchievementsUIAsync()
    {
        if (_isPlatformUIOpening || Time.UnscaledNow - _lastAuthFailAt < SignInPause)
            return;

        _isPlatformUIOpening = true;
        try
        {
            // WhenAny hands back the finished task without rethrowing, so a failed or cancelled
            // sign-in reaches the else branch and starts the pause.
            var signIn = await Task.WhenAny(_platformSync.Authenticate());
            if (signIn.IsCompletedSuccessfully)
                await _platformSync.OpenAchievementsUI();
            else
                _lastAuthFailAt = Time.UnscaledNow;
        }
        finally
        {
            _isPlatformUIOpening = false;
        }
    }
}
