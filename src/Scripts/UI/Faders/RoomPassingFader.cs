/*
 * Darkens a UiGroup and clears it again in answer to events. When the player leaves a room or
 * enters a local passage, the passing's type is recorded and the group fades to opaque. The
 * unloading of a scene other than the active one then starts the clearing fade, and the type is
 * reset once that completes. The story's paired events use Cover and Uncover instead, which leave
 * the type alone, so IsPassing does not report them.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>Covers the screen between two rooms, and while the story rearranges one.</summary>
[Requires(typeof(UiGroup))]
public sealed class RoomPassingFader : Behaviour
{
    private UiGroup canvasGroup = null!;
    /// <summary>
    /// Spans the whole passing, from the start of the darkening to the end of the clearing, and
    /// tells OnSceneUnloaded which duration to use.
    /// </summary>
    private PassingType passingType;

    private enum PassingType
    {
        None,
        Room,
        Local,
    }

    /// <summary>Whether the screen is still dark from a passing, or still clearing after it.</summary>
    public bool IsPassing => passingType != PassingType.None;

    private static RoomPassingDurations roomPassingDurations => GameplayResources.Instance.RoomPassingDurations;

    protected override void OnCreate() => canvasGroup = RequireComponent<UiGroup>();

    protected override void OnEnable()
    {
        SceneLoader.SceneUnloaded += OnSceneUnloaded;
        this.Listen<PlayerLeftTheRoomEvent>(OnPlayerLeftTheRoomEvent);
        this.Listen<PlayerEnterLocalPassageEvent>(OnPlayerEnterLocalPassageEvent);
        this.Listen<PostQuestActionStartingEvent>(OnQuestActionStarting);
        this.Listen<PostQuestActionEndingEvent>(OnQuestActionEnding);
        this.Listen<ReliefPartsPlacingEvent>(OnPlacingReliefParts);
        this.Listen<ReliefPartsPlacedEvent>(OnPlacedReliefParts);
        this.Listen<CastleDoorKeyPlacingEvent>(OnPlaceCastleDoorKeys);
        this.Listen<CastleDoorKeyPlacedEvent>(OnPlacedCastleDoorKeys);
    }

    /// <summary>
    /// SceneUnloaded is joined with a plain +=, so it has to be left by hand, or the handler would
    /// go on running for a disabled fader.
    /// </summary>
    protected override void OnDisable() => SceneLoader.SceneUnloaded -= OnSceneUnloaded;

    private void OnPlayerLeftTheRoomEvent(PlayerLeftTheRoomEvent notice) =>
        BeginPassing(PassingType.Room, roomPassingDurations.RoomPassingIn);

    private void OnPlayerEnterLocalPassageEvent(PlayerEnterLocalPassageEvent notice) =>
        BeginPassing(PassingType.Local, roomPassingDurations.LocalPassingIn);

    private void OnQuestActionStarting(PostQuestActionStartingEvent action) => Cover(action.Duration);

    private void OnQuestActionEnding(PostQuestActionEndingEvent action) => Uncover(action.Duration);

    private void OnPlacingReliefParts(ReliefPartsPlacingEvent action) => Cover(action.Duration);

    private void OnPlacedReliefParts(ReliefPartsPlacedEvent action) => Uncover(action.Duration);

    private void OnPlaceCastleDoorKeys(CastleDoorKeyPlacingEvent action) => Cover(action.Duration);

    private void OnPlacedCastleDoorKeys(CastleDoorKeyPlacedEvent action) => Uncover(action.Duration);

    private void BeginPassing(PassingType type, float duration)
    {
        passingType = type;
        canvasGroup.LTAlphaTo(1f, duration);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        // Without a passing there is nothing to clear. A scene that unloads during a story cover
        // must not lift that cover, which waits for its own ending event.
        if (scene == SceneLoader.ActiveScene || passingType == PassingType.None)
            return;

        var durations = roomPassingDurations;
        var duration = passingType == PassingType.Room ? durations.RoomPassingOut : durations.LocalPassingOut;
        StartRoutine(FadeCanvasGroupDelayed(1f, 0f, duration));
    }

    /// <summary>Waits out the long frame of the unloading, which would swallow the start of the fade.</summary>
    private IEnumerator<Wait> FadeCanvasGroupDelayed(float from, float to, float duration)
    {
        // Set before the wait, so that the screen is fully dark in the frame between, even if the
        // darkening had not yet reached 1.
        canvasGroup.Alpha = from;
        yield return Wait.NextFrame;
        canvasGroup.LTAlphaFromTo(from, to, duration).SetCompletionCallback(FadeOutCompletionCallback);
    }

    private void FadeOutCompletionCallback(bool completed)
    {
        // A clearing that was cut short keeps the type, so IsPassing stays true until a later one
        // runs to its end.
        if (completed)
            passingType = PassingType.None;
    }

    /// <summary>
    /// Names both ends of the fade, unlike BeginPassing, so it runs from 0 whatever the alpha was
    /// before.
    /// </summary>
    private void Cover(float duration) => canvasGroup.LTAlphaFromTo(0f, 1f, duration);

    private void Uncover(float duration) => canvasGroup.LTAlphaFromTo(1f, 0f, duration);
}
