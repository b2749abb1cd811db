/// <summary>What is said when the player's powers are taken, and when they come back.</summary>
public abstract class PlayerCinematicDialog : ScriptedConversation
{
    /// <summary>The room's sequence, which says when to begin.</summary>
    protected abstract IDialogStarter? Starter { get; }

    protected void StartDialog() => StartConversation();

    protected override void OnEnable()
    {
        base.OnEnable();
        Starter?.DialogStarting += OnDialogStarting;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Starter?.DialogStarting -= OnDialogStarting;
    }

    private void OnDialogStarting() => StartDialog();
}
