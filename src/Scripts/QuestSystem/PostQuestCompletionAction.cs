/*
 * Plays a timed sequence when a status event reports the target quest as completed. The preparing
 * event goes out at once; after the delay comes the starting event, then, once the fade-in time
 * has passed, OnExecutePostAction, and after the black time the ending event. No fade is drawn
 * here: the events carry the durations, and the routine waits for the same lengths of time.
 * Subclasses make their changes in OnExecutePostAction and can ask HasQuestCompleted for the state
 * outside the sequence.
 */
using Engine.Audio;

/// <summary>Fades to black when a quest is turned in, so that the room can change out of sight.</summary>
public abstract class PostQuestCompletionAction : Behaviour
{
    [Authored] private Quest? _targetQuest;
    [Authored] private float _delay;
    [Authored] private float _fadeInDuration = 0.5f;
    [Authored] private float _fadeOutDuration = 1f;
    [Authored] private float _blackDuration = 2f;
    [Authored] private Transform? _playerStandingPoint;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _sfxClip;
    [Authored] private Transform? _sfxPoint;
    [Authored] private float _sfxDelaying;

    private readonly PostQuestActionPreparingEvent _preparingEvent = new();
    private PostQuestActionStartingEvent _startingEvent = null!;
    private PostQuestActionEndingEvent _endingEvent = null!;

    /// <summary>
    /// A missing tracking manager, or a quest without a record, counts as not completed.
    /// </summary>
    public bool HasQuestCompleted() =>
        ServiceLocator.GetService<QuestTrackingManager>(false)?.GetQuestData(_targetQuest) is { HasCompleted: true };

    public void PlaySfx() => _sfxPlayer?.PlaySfx(_sfxClip, _sfxPoint?.Position, _sfxDelaying);

    protected override void OnValidate()
    {
        _fadeInDuration = MathF.Max(_fadeInDuration, 0f);
        _fadeOutDuration = MathF.Max(_fadeOutDuration, 0f);
        _blackDuration = MathF.Max(_blackDuration, 0f);
        _sfxDelaying = MathF.Max(_sfxDelaying, 0f);
    }

    protected override void OnCreate()
    {
        // Both events are built once and reused, so the durations and the standing point's
        // position are those read at creation.
        _startingEvent = new PostQuestActionStartingEvent(_fadeInDuration);
        _endingEvent = new PostQuestActionEndingEvent(_fadeOutDuration, _playerStandingPoint?.Position);
    }

    protected override void OnEnable() => this.Listen<QuestStatusChangedEvent>(OnQuestStatusChanged);

    /// <summary>Runs while the screen is black.</summary>
    protected virtual void OnExecutePostAction() => PlaySfx();

    private void OnQuestStatusChanged(QuestStatusChangedEvent change)
    {
        if (!change.QuestData.HasCompleted || change.QuestData.Id != _targetQuest?.Id)
            return;

        // Raised before the routine starts, so listeners hear of it ahead of the delay.
        EventMessenger.Instance.Raise(_preparingEvent);
        StartRoutine(ActInTheDark());
    }

    private IEnumerator<Wait> ActInTheDark()
    {
        yield return Wait.Seconds(_delay);
        EventMessenger.Instance.Raise(_startingEvent);
        yield return Wait.Seconds(_fadeInDuration);
        yield return Wait.NextFrame;
        OnExecutePostAction();
        yield return Wait.Seconds(_blackDuration);
        EventMessenger.Instance.Raise(_endingEvent);
    }
}
