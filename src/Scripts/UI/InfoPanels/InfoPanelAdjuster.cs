/// <summary>Moves the panel beside it down, out of the way of the quest panel, when the two are shown together.</summary>
public sealed class InfoPanelAdjuster : Behaviour
{
    [Authored] private QuestStatusUIController _questStatusUIController = null!;

    private InfoPanelUIController Panel => field ??= RequireComponent<InfoPanelUIController>();

    protected override void OnEnable() => Panel.PanelDisplaying += OnPanelDisplaying;

    protected override void OnDisable() => Panel.PanelDisplaying -= OnPanelDisplaying;

    private void OnPanelDisplaying()
    {
        // Two pieces of news in one frame must not move it twice.
        StopAllRoutines();
        StartRoutine(AdjustPanelRoutine());
    }

    private IEnumerator<Wait> AdjustPanelRoutine()
    {
        yield return Wait.EndOfFrame;
        if (_questStatusUIController is { IsPanelActive: true, Rect: var quest })
            Panel.Rect.AnchoredPosition += Vector2.Down * quest.SizeOffset.Y;
    }
}
