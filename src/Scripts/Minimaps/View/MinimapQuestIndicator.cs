using Engine.Rendering;
using Engine.UI;

/// <summary>Marks the giver of a quest from when it is accepted until it is turned in.</summary>
[Requires(typeof(Image))]
public sealed class MinimapQuestIndicator : Behaviour
{
    [Authored] private Sprite? incomplete;
    [Authored] private Sprite? accomplished;
    [Authored] private Sprite? completed;

    /// <summary>For a quest that is on offer, which the map does not give away.</summary>
    [Authored] public Sprite? Avalaible { get; private set; }

    [Authored] public Quest? Quest { get; private set; }

    private Image QuestImage => field ??= RequireComponent<Image>();

    public void Init(Quest quest) => Quest = quest;

    public void UpdateQuestIndicatorStatus(QuestData? record)
    {
        if (record is null || record.Id != Quest?.Id)
            return;

        QuestImage.Sprite = GetQuestStatusSprite(record);
        SetIndicatorEnable(record is { HasStarted: true, HasCompleted: false } && QuestImage.Sprite is not null);
    }

    public Sprite? GetQuestStatusSprite(QuestData? record) => record switch
    {
        null => null,
        { HasCompleted: true } => completed,
        _ when record.IsAccomplished() => accomplished,
        { HasStarted: true } => incomplete,
        _ => null,
    };

    public void SetIndicatorEnable(bool value) => QuestImage.Enabled = value;

    protected override void OnCreate() => SetIndicatorEnable(false);

    protected override void OnStart() =>
        UpdateQuestIndicatorStatus(ServiceLocator.GetService<QuestTrackingManager>(false)?.GetQuestData(Quest));
}
