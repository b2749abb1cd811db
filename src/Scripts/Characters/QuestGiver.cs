/// <summary>Hands out a quest and takes it back, with a conversation for each of its stages.</summary>
public sealed class QuestGiver : NPCInteraction
{
    public const string AcceptCommand = "AcceptQuest";
    public const string CompleteCommand = "CompleteQuest";
    public const string StartedPostfix = "_Started";
    public const string AccomplishedPostfix = "_Accomplished";
    public const string CompletedPostfix = "_Completed";

    [Authored] private bool useQuestStartAnimation;
    [Authored] private float questStartAnimationDelay;
    [Authored] private bool useQuestCompletedAnimation;
    [Authored] private float questCompletedAnimationDelay;
    [Authored] private bool disableInteractionWhenComplete;
    [Authored] private string _startedAnimState = "started";
    [Authored] private string _completedAnimState = "completed";
    [Authored] private float _interactionDisableDelay = 0.5f;

    public event Action<Quest>? QuestCompleted;

    [Authored] public Quest? TargetQuest { get; private set; }

    private static QuestTrackingManager? Tracker => ServiceLocator.GetService<QuestTrackingManager>(false);

    public static string? GetQuestDialogPostFix(QuestData? record) => record switch
    {
        null => null,
        { HasCompleted: true } => CompletedPostfix,
        _ when record.IsAccomplished() => AccomplishedPostfix,
        { HasStarted: true } => StartedPostfix,
        _ => null,
    };

    public override string GetDialogName() => DialogName + GetQuestDialogPostFix(Tracker?.GetQuestData(TargetQuest));

    public void UpdateDialogName() => DialogName = TargetQuest?.Id ?? DialogName;

    public void QuestAcceptAction()
    {
        if (TargetQuest is null)
            return;

        Tracker?.StartQuest(TargetQuest);
        TargetQuest.StartQuest(Player);
        if (useQuestStartAnimation)
            PlayAnimationDelayed(_startedAnimState, questStartAnimationDelay);
    }

    public void QuestCompleteAction()
    {
        if (TargetQuest is null)
            return;

        Tracker?.CompleteQuest(TargetQuest);
        TargetQuest.CompleteQuest(Player);
        QuestCompleted?.Invoke(TargetQuest);
        if (!useQuestCompletedAnimation)
            return;

        PlayAnimationDelayed(_completedAnimState, questCompletedAnimationDelay);
        if (disableInteractionWhenComplete)
            DisableInteraction();
    }

    protected override void OnValidate() => UpdateDialogName();

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateDialogName();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<PostQuestActionEndingEvent>(_ => TurnToInteract());
    }

    protected override void OnStart()
    {
        base.OnStart();
        var record = Tracker?.GetQuestData(TargetQuest);
        if (useQuestCompletedAnimation && record is { HasCompleted: true })
        {
            PlayAnimation(_completedAnimState, 1f);
            if (disableInteractionWhenComplete)
                DisableInteractionDelayed(_interactionDisableDelay);
        }
        else if (useQuestStartAnimation && record is { HasStarted: true })
        {
            PlayAnimation(_startedAnimState, 1f);
        }
    }

    protected override void OnDialogEnded(string payload)
    {
        if (payload == AcceptCommand)
            QuestAcceptAction();
        else if (payload == CompleteCommand)
            QuestCompleteAction();
    }
}
