using Engine.UI;
using Orvex.Tween;

/// <summary>Covers the screen around respawns, kidnappings, journeys, loads and cinematics.</summary>
[Requires(typeof(UiGroup))]
public sealed class ScreenFadeToBlack : Behaviour
{
    /// <summary>The screen goes black over this last share of a respawn.</summary>
    private const float RespawnFadeShare = 0.25f;

    [Authored] private SceneActivationDurations? sceneActivationDurations;
    [Authored] private float enteringLocationFadeOutDuration = 1f;
    [Authored] private float respawnFadeOutDuration = 0.45f;
    [Authored] private float awakeningDelay = 0.5f;
    [Authored] private float awakeningDuration = 1f;

    private UiGroup canvasGroup = null!;
    private Image? image;
    private TransitionType transitionType;

    private enum TransitionType
    {
        None,
        LocationEntering,
        Respawning,
        KidnappingAwakening,
    }

    private static SceneActivationDurations Durations => GameplayResources.Instance.SceneActivationDurations;

    protected override void OnCreate()
    {
        canvasGroup = RequireComponent<UiGroup>();
        image = GetComponentInChildren<Image>();
    }

    protected override void OnEnable()
    {
        this.ListenToActiveScene(OnActiveSceneChanged);
        this.Listen<PlayerFatalHurtEvent>(OnPlayerFatalHurt);
        this.Listen<PlayerRespawnedEvent>(_ => Uncover(respawnFadeOutDuration));
        this.Listen<PlayerKidnappedEvent>(OnPlayerKidnapped);
        this.Listen<LocationChangingEvent>(OnLocationChanging);
        this.Listen<ContinueFromSaveEvent>(_ => Cover(Durations.ContinueLastLevelDuration));
        this.Listen<ExitToMainMenuEvent>(_ => CoverInRealTime(Durations.QuitGameDuration));
        this.Listen<CinematicStartingEvent>(_ => CoverInRealTime(Durations.SwitchToCinematicDuration));
        this.Listen<GamePausedEvent>(_ => GetOutOfTheWay());
        this.Listen<GameResumeEvent>(_ => image?.Enabled = true);
    }

    protected override void OnStart()
    {
        transitionType = TransitionType.LocationEntering;
        Uncover(enteringLocationFadeOutDuration);
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        var isNeighbouringRoom = previous.Name.Length > 0;
        if (isNeighbouringRoom)
        {
            GetOutOfTheWay();
            return;
        }

        image?.Enabled = true;
        if (transitionType == TransitionType.KidnappingAwakening)
            Uncover(awakeningDuration).SetDelay(awakeningDelay);
        else if (transitionType == TransitionType.LocationEntering)
            Uncover(enteringLocationFadeOutDuration);
    }

    private void OnPlayerFatalHurt(PlayerFatalHurtEvent hurt)
    {
        transitionType = TransitionType.Respawning;
        var respawn = hurt.FatalDamageData.RespawnDuration;
        Cover(respawn * RespawnFadeShare).SetDelay(respawn * (1f - RespawnFadeShare));
    }

    private void OnPlayerKidnapped(PlayerKidnappedEvent kidnapped)
    {
        transitionType = TransitionType.KidnappingAwakening;
        Cover(kidnapped.Data.FadeToBlackDuration);
    }

    private void OnLocationChanging(LocationChangingEvent changing)
    {
        if (sceneActivationDurations is null)
            return;

        transitionType = TransitionType.LocationEntering;
        CoverInRealTime(sceneActivationDurations.LocationEnterDuration);
    }

    private void GetOutOfTheWay()
    {
        if (canvasGroup.Alpha > 0f)
            image?.Enabled = false;
    }

    private Tween<float> Cover(float duration)
    {
        // A change of room during an earlier fade may have left the image off.
        image?.Enabled = true;
        return canvasGroup.LTAlphaFromTo(0f, 1f, duration);
    }

    private void CoverInRealTime(float duration) => Cover(duration).SetTimeScaleDependency(false);

    /// <summary>
    /// Runs on real time: a page that stops the game as the room comes in, such as the one after the ending, would
    /// otherwise stay under the black for as long as it is up.
    /// </summary>
    private Tween<float> Uncover(float duration) =>
        canvasGroup.LTAlphaFromTo(1f, 0f, duration)
            .SetTimeScaleDependency(false)
            .SetCompletionCallback(_ => transitionType = TransitionType.None);
}
