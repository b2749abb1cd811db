using Engine.UI;
using Orvex.Tween;

/// <summary>Covers the screen between two rooms, and while the story rearranges one.</summary>
[Requires(typeof(UiGroup))]
public sealed class RoomPassingFader : Behaviour
{
    private UiGroup canvasGroup = null!;
    private PassingType passingType;

    private enum PassingType
    {
        None,
        Room,
        Local,
    }

    private static RoomPassingDurations roomPassingDurations => GameplayResources.Instance.RoomPassingDurations;

    protected override void OnCreate() => canvasGroup = RequireComponent<UiGroup>();

    protected override void OnEnable()
    {
        SceneLoader.SceneUnloaded += OnSceneUnloaded;
        this.Listen<PlayerLeftTheRoomEvent>(_ => BeginPassing(PassingType.Room, roomPassingDurations.RoomPassingIn));
        this.Listen<PlayerEnterLocalPassageEvent>(_ => BeginPassing(PassingType.Local, roomPassingDurations.LocalPassingIn));
        this.Listen<PostQuestActionStartingEvent>(action => Cover(action.Duration));
        this.Listen<PostQuestActionEndingEvent>(action => Uncover(action.Duration));
        this.Listen<ReliefPartsPlacingEvent>(action => Cover(action.Duration));
        this.Listen<ReliefPartsPlacedEvent>(action => Uncover(action.Duration));
        this.Listen<CastleDoorKeyPlacingEvent>(action => Cover(action.Duration));
        this.Listen<CastleDoorKeyPlacedEvent>(action => Uncover(action.Duration));
    }

    protected override void OnDisable() => SceneLoader.SceneUnloaded -= OnSceneUnloaded;

    private void BeginPassing(PassingType type, float duration)
    {
        passingType = type;
        canvasGroup.LTAlphaTo(1f, duration);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene == SceneLoader.ActiveScene || passingType == PassingType.None)
            return;

        var durations = roomPassingDurations;
        var duration = passingType == PassingType.Room ? durations.RoomPassingOut : durations.LocalPassingOut;
        StartRoutine(FadeCanvasGroupDelayed(1f, 0f, duration));
    }

    /// <summary>Waits out the long frame of the unloading, which would swallow the start of the fade.</summary>
    private IEnumerator<Wait> FadeCanvasGroupDelayed(float from, float to, float duration)
    {
        canvasGroup.Alpha = from;
        yield return Wait.NextFrame;
        canvasGroup.LTAlphaFromTo(from, to, duration).SetCompletionCallback(FadeOutCompletionCallback);
    }

    private void FadeOutCompletionCallback(bool completed)
    {
        if (completed)
            passingType = PassingType.None;
    }

    private void Cover(float duration) => canvasGroup.LTAlphaFromTo(0f, 1f, duration);

    private void Uncover(float duration) => canvasGroup.LTAlphaFromTo(1f, 0f, duration);
}
