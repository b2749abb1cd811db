/*
 * Fades a UiGroup between clear and black in answer to game events, with Cover going to black and
 * Uncover coming back. transitionType carries the reason for a cover over to the scene change that
 * follows, where OnActiveSceneChanged picks the matching uncover; a finished uncover sets it back
 * to None. Apart from the alpha, the image can be switched off as a whole, so that a cover in
 * progress does not hide the pause menu or a neighbouring room.
 */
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
        this.Listen<ContinueFromCinematicEvent>(OnContinueFromCinematic);
    }

    protected override void OnStart()
    {
        transitionType = TransitionType.LocationEntering;
        Uncover(enteringLocationFadeOutDuration);
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        // A previous scene that has a name counts as a neighbouring room and gets no fade, only
        // the image switched off. An empty name leads on to the uncover chosen below.
        var isNeighbouringRoom = previous.Name.Length > 0;
        if (isNeighbouringRoom)
        {
            GetOutOfTheWay();
            return;
        }

        image?.Enabled = true;
        // Respawning and None start nothing here; a respawn is uncovered by PlayerRespawnedEvent
        // instead.
        if (transitionType == TransitionType.KidnappingAwakening)
            Uncover(awakeningDuration).SetDelay(awakeningDelay);
        else if (transitionType == TransitionType.LocationEntering)
            Uncover(enteringLocationFadeOutDuration);
    }

    private void OnPlayerFatalHurt(PlayerFatalHurtEvent hurt)
    {
        transitionType = TransitionType.Respawning;
        var respawn = hurt.FatalDamageData.RespawnDuration;
        // The wait and the fade add up to the whole respawn: at 2 seconds, it waits 1.5, fades for
        // 0.5, and is black just as the time runs out.
        Cover(respawn * RespawnFadeShare).SetDelay(respawn * (1f - RespawnFadeShare));
    }

    private void OnPlayerKidnapped(PlayerKidnappedEvent kidnapped)
    {
        transitionType = TransitionType.KidnappingAwakening;
        Cover(kidnapped.Data.FadeToBlackDuration);
    }

    /// <summary>
    /// The page after the ending stops the game as the room comes in; the room's fade from black goes on in real time
    /// so that the page is not left under it for as long as it is up.
    /// </summary>
    private void OnContinueFromCinematic(ContinueFromCinematicEvent returned)
    {
        var alpha = canvasGroup.Alpha;
        if (returned.CinematicSceneName != GameplayResources.Instance.SceneNames.DefaultEndingCinematicSceneName
            || alpha <= 0f)
            return;

        // The duration shrinks with the alpha so that the fade keeps its pace: with 1 second for a
        // full fade and an alpha of 0.4, the rest takes 0.4 seconds. It starts from the present
        // alpha, since starting from 1 would flash to black.
        Uncover(enteringLocationFadeOutDuration * alpha, from: alpha).SetTimeScaleDependency(false);
    }

    private void OnLocationChanging(LocationChangingEvent changing)
    {
        // Without the durations there is no cover, and transitionType keeps its earlier value.
        if (sceneActivationDurations is null)
            return;

        transitionType = TransitionType.LocationEntering;
        CoverInRealTime(sceneActivationDurations.LocationEnterDuration);
    }

    private void GetOutOfTheWay()
    {
        // Only the image goes off and the alpha stays as it was, so GameResumeEvent can bring the
        // same cover back.
        if (canvasGroup.Alpha > 0f)
            image?.Enabled = false;
    }

    private Tween<float> Cover(float duration)
    {
        // A change of room during an earlier fade may have left the image off.
        image?.Enabled = true;
        return canvasGroup.LTAlphaFromTo(0f, 1f, duration);
    }

    /// <summary>
    /// Ignores the time scale, so the screen still goes black while the game is stopped or slowed.
    /// </summary>
    private void CoverInRealTime(float duration) => Cover(duration).SetTimeScaleDependency(false);

    /// <summary>
    /// Does not switch the image on; a caller that may find it off must do so first.
    /// </summary>
    private Tween<float> Uncover(float duration, float from = 1f) =>
        canvasGroup.LTAlphaFromTo(from, 0f, duration).SetCompletionCallback(_ => transitionType = TransitionType.None);
}
