/*
 * Chooses the icon's sprite from the record of the giver's quest, at start and again at each
 * status event for that quest, and blinks it with a looping alpha tween. When the player enters
 * the interaction area the loop is stopped and the icon fades out; on leaving it fades in and the
 * loop starts again. The loop's id is kept in _blinkingTween, and StopBlinking needs it to end the
 * loop.
 */
using Engine.Rendering;
using Orvex.Tween;

/// <summary>The blinking mark over a quest giver, which makes way for the prompt while the player is near.</summary>
public sealed class NpcQuestStatusIcon : Behaviour
{
    [Authored] private QuestGiver? _questGiver;
    [Authored] private InteractionArea? interactionArea;
    [Authored] private SpriteRenderer _iconSR = null!;
    [Authored] private Sprite? _availableQuest;
    [Authored] private Sprite? _inProgress;
    [Authored] private Sprite? _turnIn;
    [Authored] private float _fadeDuration = 0.25f;
    [Authored] private float _blinkingRate = 0.5f;

    private int? _blinkingTween;

    public void UpdateQuestStauts(QuestData? record)
    {
        // Without a record yet, the sprite stays as it was set in the scene.
        if (record is null)
            return;

        // The order decides: a completed quest still has its counts equal to its targets, so
        // HasCompleted must be asked before IsAccomplished. Counting also happens before
        // acceptance, so a quest with target 3 and count 3 shows _turnIn even if it was never
        // started.
        _iconSR.Sprite = record.HasCompleted ? null
            : record.IsAccomplished() ? _turnIn
            : record.HasStarted ? _inProgress
            : _availableQuest;
        if (!CanBlink())
            StopBlinking();
    }

    public bool CanBlink() => _iconSR.Sprite is not null;

    public void StartBlinking()
    {
        if (!CanBlink())
            return;

        _blinkingTween = _iconSR.LTAlphaFromTo(1f, 0f, _blinkingRate)
            .SetLoop(LoopMode.PingPong, delayBetweenCycles: _blinkingRate)
            .SetDelay(_blinkingRate)
            .SetEaseType(EaseType.SineEaseInOut)
            .TargetObjectID;
    }

    public void StopBlinking()
    {
        Tweener.StopIfExists(_blinkingTween);
        _blinkingTween = null;
    }

    /// <summary>
    /// The loop starts at alpha 1, just where this fade ends, so it waits for the fade to complete.
    /// </summary>
    public void FadeInIcon() =>
        _iconSR.LTAlphaTo(1f, _fadeDuration).SetEaseType(EaseType.SineEaseOut)
            .SetCompletionCallback(_ => StartBlinking());

    public void FadeOutIcon(bool hold)
    {
        StopBlinking();
        _iconSR.LTAlphaTo(0f, _fadeDuration).SetEaseType(EaseType.SineEaseInOut);
    }

    protected override void OnEnable()
    {
        interactionArea?.Entered += FadeOutIcon;
        interactionArea?.Exited += FadeInIcon;
        this.Listen<QuestStatusChangedEvent>(OnQuestStatusChanged);
        this.Listen<SceneUnloadCompleted>(_ => StartBlinking());
    }

    protected override void OnDisable()
    {
        interactionArea?.Entered -= FadeOutIcon;
        interactionArea?.Exited -= FadeInIcon;
    }

    protected override void OnStart()
    {
        UpdateQuestStauts(
            ServiceLocator.GetService<QuestTrackingManager>(false)?.GetQuestData(_questGiver?.TargetQuest));
        // An event may have started the loop already; a second one would overwrite its id.
        if (_blinkingTween is null)
            StartBlinking();
    }

    private void OnQuestStatusChanged(QuestStatusChangedEvent change)
    {
        if (change.QuestData.Id == _questGiver?.TargetQuest?.Id)
            UpdateQuestStauts(change.QuestData);
    }
}
