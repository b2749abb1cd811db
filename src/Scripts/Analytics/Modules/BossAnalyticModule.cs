/*
 * Turns boss fight events into design events, using a nullable start time as the sign that an
 * attempt is running. A begin event sets that time, and a death clears it and adds one to a count
 * kept in the preferences. A win reads both: the running boss sends its results and resets at
 * once, while other bosses go through a routine that sends in two batches and resets only at its
 * end. The order matters throughout, because the duration and the count must be read before the
 * reset clears them.
 */
using Orvex.Save;

/// <summary>
/// Reports each boss beaten, how long the winning attempt took and how many attempts were lost, with a picture of the
/// player at that moment. Deaths are counted in the preferences, so that quitting does not wipe them.
/// </summary>
public sealed class BossAnalyticModule(
    Behaviour monoObject,
    PlayerStatsProvider playerStatsProvider,
    PlayerCombatProvider combatProvider,
    PlayerCharmProvider charmProvider,
    GameplayProvider gameplayProvider) : AnalyticModule
{
    private readonly Behaviour _monoObject = monoObject;
    private readonly PlayerStatsProvider _playerStatsProvider = playerStatsProvider;
    private readonly PlayerCombatProvider _combatProvider = combatProvider;
    private readonly PlayerCharmProvider _charmProvider = charmProvider;
    private readonly GameplayProvider _gameplayProvider = gameplayProvider;
    private readonly Wait _eventSendingDelay = Wait.Seconds(1f);
    private float? _bossFightStartTime;

    /// <summary>
    /// Built anew on each use from the current slot index, so each save slot keeps its own count.
    /// </summary>
    private string DeathCountKey => PlayerPrefsKeyValues.GetBossFightDeathCount(_gameplayProvider.SlotIndex);

    private int deathCount => PlayerPrefsExtended.GetInt(DeathCountKey);

    /// <summary>
    /// Gives 0 when no attempt is running. A fight begun at 120 and won at 165 gives 45.
    /// </summary>
    private float FightDuration => _bossFightStartTime is { } start ? Time.Now - start : 0f;

    protected override void Listen()
    {
        Listen<BossFightBeganEvent>(OnBossFightBegan);
        Listen<BossKilledEvent>(OnBossKilled);
        Listen<RunningBossBeganEvent>(OnRunningBossBegan);
        Listen<RunningBossCompletedEvent>(OnRunningBossCompleted);
        Listen<PlayerDiedEvent>(OnPlayerDied);
        Listen<ExitToMainMenuEvent>(OnExitToMainMenu);
    }

    private void OnBossFightBegan(BossFightBeganEvent began) => BeginAttempt();

    private void OnRunningBossBegan(RunningBossBeganEvent began) => BeginAttempt();

    private void BeginAttempt()
    {
        // A start time still set means that the last attempt did not end in a death, so its count
        // is dropped. After a death the time is null, and the count carries over into this
        // attempt.
        if (_bossFightStartTime is not null)
            ResetInternalData();
        _bossFightStartTime = Time.Now;
    }

    // The next attempt starts its own clock when the fight begins again.
    private void OnPlayerDied(PlayerDiedEvent died)
    {
        // A death outside a boss fight does not count as a lost attempt.
        if (_bossFightStartTime is null)
            return;

        // Has to be cleared here, or the next BeginAttempt would take the attempt as still running
        // and delete the count. Two deaths and then a win are thus reported as 2.
        _bossFightStartTime = null;
        PlayerPrefsExtended.SetInt(DeathCountKey, deathCount + 1);
        PlayerPrefsExtended.Save();
    }

    private void OnBossKilled(BossKilledEvent killed)
    {
        var bossId = killed.Boss.UniqueId;
        // The duration is read before the routine starts, since the routine ends by clearing the
        // start time.
        DesignEvents.NewDesignEvent(GAEventIds.Get_Milestone_Boss_Killed_Id(bossId), FightDuration);
        _monoObject.StartRoutine(SendSnapshot(bossId));
    }

    private void OnRunningBossCompleted(RunningBossCompletedEvent completed)
    {
        DesignEvents.NewDesignEvent(GAEventIds.Milestone_DungeonKeeper_Escaped, FightDuration);
        DesignEvents.NewDesignEvent(GAEventIds.Snapshot_BossEscape_DungeonKeeper_DeathCount, deathCount);
        // Comes last, as both events above read what it clears.
        ResetInternalData();
    }

    private void OnExitToMainMenu(ExitToMainMenuEvent exited)
    {
        // Leaving in the middle of an attempt drops the count. Leaving after a death keeps it,
        // because the start time is already null.
        if (_bossFightStartTime is not null)
            ResetInternalData();
    }

    private IEnumerator<Wait> SendSnapshot(string bossId)
    {
        DesignEvents.NewDesignEvent(GAEventIds.Get_Snapshot_BossKill_DeathCount_Id(bossId), deathCount);
        DesignEvents.NewDesignEvent(
            GAEventIds.Get_Snapshot_BossKill_Health_Level_Id(bossId, _playerStatsProvider.HealthLevel));
        DesignEvents.NewDesignEvent(
            GAEventIds.Get_Snapshot_BossKill_Power_Level_Id(bossId, _playerStatsProvider.PowerLevel));
        DesignEvents.NewDesignEvent(
            GAEventIds.Get_Snapshot_BossKill_Magic_Level_Id(bossId, _playerStatsProvider.MagicLevel));
        DesignEvents.NewDesignEvent(GAEventIds.Get_Snapshot_BossKill_Sword_Level_Id(bossId, _combatProvider.SwordLevel));
        DesignEvents.NewDesignEvent(
            GAEventIds.Get_Snapshot_BossKill_MagicSpell_Id(bossId, _combatProvider.CurrentSpell),
            _combatProvider.CurrentSpellLevel);
        // The charm levels below are read after this pause, a second later than the attributes and
        // the spell above.
        yield return _eventSendingDelay;

        foreach (var charm in _charmProvider.CharacterCharms)
        {
            DesignEvents.NewDesignEvent(
                GAEventIds.Get_Snapshot_BossKill_CharacterCharm_Id(bossId, charm.Id), _charmProvider.GetCharmLevel(charm.Id));
        }

        foreach (var charm in _charmProvider.CombatCharms)
        {
            DesignEvents.NewDesignEvent(
                GAEventIds.Get_Snapshot_BossKill_CombatCharm_Id(bossId, charm.Id), _charmProvider.GetCharmLevel(charm.Id));
        }

        // Until this runs, about a second after the kill, the start time stays set and the other
        // handlers see a running attempt.
        ResetInternalData();
    }

    private void ResetInternalData()
    {
        _bossFightStartTime = null;
        if (PlayerPrefsExtended.HasKey(DeathCountKey))
            PlayerPrefsExtended.DeleteKey(DeathCountKey);
    }
}
