/// <summary>What the music does at each turn of the game.</summary>
public sealed partial class GameplayMusicManager
{
    /// <summary>
    /// Compared with the location name in an automatic save and used to look up the music, so it
    /// must match the content's name exactly.
    /// </summary>
    private const string CursedPlace = "CursedPlace";
    private const float ShortDelay = 0.5f;
    private const float LongDelay = 1f;
    private const float QuickFade = 1f;
    private const float SlowFade = 2f;
    private const float DeathFade = 4f;

    /// <summary>
    /// True from the start of a journey until the next location is entered, so that arriving where
    /// one left still restarts the music.
    /// </summary>
    private bool _isTravelling;

    protected override void OnEnable()
    {
        this.Listen<LocationChangingEvent>(OnLocationChanging);
        this.Listen<PlayerEnteredLocationEvent>(OnEnteredLocation);
        this.Listen<PlayerEnteredToBossRoomEvent>(_ => FallSilent(_bossRoomEnteringFadeDuration));
        this.Listen<BossFightBeganEvent>(OnBossAppeared);
        this.Listen<BossKilledEvent>(OnBossKilled);
        this.Listen<PlayerEnteredToRunningBossRoomEvent>(_ => FallSilent(SlowFade));
        this.Listen<RunningBossBeganEvent>(OnBossAppeared);
        this.Listen<SealBreakingStartedEvent>(OnSealBreakingStarted);
        this.Listen<SealBreakingCompletedEvent>(ReturnToLocationMusic);
        this.Listen<SealBreakingTimeOutEvent>(ReturnToLocationMusic);
        this.Listen<SealBreakingCancelledEvent>(ReturnToLocationMusic);
        this.Listen<RoomExitsBlockingEvent>(OnTrapSprung);
        this.Listen<RoomExitsUnblockingEvent>(ReturnToLocationMusic);
        this.Listen<PlayerEnteredToKidnappRoomEvent>(_ => FadeOut(SlowFade));
        // Clearing the clip waits for the end of the fade, as doing it now would cut the sound
        // off.
        this.Listen<PlayerEnteredToRecoveryRoomEvent>(_ => FadeOut(SlowFade, then: StopForGood));
        this.Listen<PlayerAbilitiesEnabledEvent>(_ => PlayMusicByLocation(ShortDelay));
        this.Listen<GameAutoSavingEvent>(OnAutoSaving);
        this.Listen<GamePausedEvent>(_ => MultiplyMusicVolume(_pausingVolumeMultiplier));
        this.Listen<GameResumeEvent>(_ => MultiplyMusicVolume(1f));
        this.Listen<CinematicStartingEvent>(_ =>
            StartFadeOut(GameplayResources.Instance.SceneActivationDurations.SwitchToCinematicDuration));
        this.Listen<PlayerDiedEvent>(_ => FadeOut(DeathFade));
    }

    private void OnLocationChanging(LocationChangingEvent change)
    {
        _isTravelling = true;
        FallSilent(QuickFade);
    }

    private void OnEnteredLocation(PlayerEnteredLocationEvent entry)
    {
        var hasTravelled = _isTravelling;
        _isTravelling = false;
        // Forgets every location's place in its rotation, even when the method returns just below,
        // so the next location music starts from track 0.
        _trackIndex.Clear();
        var location = RoomLookup.InAnyScene()?.LocationName ?? "";
        if (location == "" || (location == _currentLocation && !hasTravelled))
            return;

        // The journey faded the track out. Were it left loaded, a way back into its own location would stay silent.
        if (hasTravelled)
            StopMusic();
        // Has to come before the call below, which picks its tracks by this field.
        _currentLocation = location;
        PlayMusicByLocation(LongDelay);
    }

    /// <summary>
    /// Takes the base event so that one handler serves both kinds of boss.
    /// </summary>
    private void OnBossAppeared(GameEvent cause)
    {
        // PlayMusicTrack does not stop the volume fade or the timer for the track's end. Left
        // running, the first would fight the new fade-in over the volume, and the second would
        // later bring the location's music into the fight.
        StopAll();
        PlayBossMusicByLocation(0f);
    }

    private void OnBossKilled(BossKilledEvent kill)
    {
        // After the final boss the music only fades out, and no location track is started here.
        if (kill.Boss.UniqueId == GameplayResources.Instance.BossIDMapper.FinalBoss.ID)
            FadeOut(SlowFade);
        else
            ReturnToLocationMusic(kill);
    }

    private void OnSealBreakingStarted(SealBreakingStartedEvent start)
    {
        StopAll();
        PlayTimeChallangeMusic(ShortDelay);
    }

    private void OnTrapSprung(RoomExitsBlockingEvent trap)
    {
        StopAll();
        PlayTrapRoomMusic(0f);
    }

    // The player is carried into this location rather than entering it, and its chase ends in an automatic save.
    private void OnAutoSaving(GameAutoSavingEvent save)
    {
        // Automatic saves elsewhere leave the music alone.
        if (save.LastSavedLocation != CursedPlace)
            return;

        _currentLocation = CursedPlace;
        // If the chase music is still sounding it is faded out first; otherwise there is nothing
        // to fade, and the location's track starts after the short delay.
        if (_audioSource.IsPlaying && _audioSource.Clip == _musicDatabase?.GetBossFightMusicByLocation(CursedPlace))
            ReturnToLocationMusic(save);
        else
            PlayMusicByLocation(ShortDelay);
    }

    /// <summary>
    /// The new track is chosen only once the old one is silent, because PlayMusicByLocation swaps
    /// the clip at once. The fade and the delay take 1 second each, so the track starts about 2
    /// seconds after the event.
    /// </summary>
    private void ReturnToLocationMusic(GameEvent cause) =>
        FadeOut(QuickFade, then: () => PlayMusicByLocation(LongDelay));

    /// <summary>
    /// Empties the source and cancels a start still waiting, but a later event can start music
    /// again.
    /// </summary>
    private void StopForGood()
    {
        StopMusic();
        StopAll();
    }

    /// <summary>
    /// Cancels a delayed start before fading; otherwise the waiting track could begin during the
    /// silence.
    /// </summary>
    private void FallSilent(float duration)
    {
        StopAll();
        FadeOut(duration);
    }

    /// <summary>
    /// Replaces the running volume fade, so that only one of the two sets the volume, and drops
    /// that fade's follow-up. A delayed start or the timer for the track's end is left running.
    /// </summary>
    private void FadeOut(float duration, Action? then = null)
    {
        StopRoutine(_volumeFadeRoutine);
        _volumeFadeRoutine = StartFadeOut(duration, then);
    }
}
