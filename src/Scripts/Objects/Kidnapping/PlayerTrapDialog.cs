/// <summary>What is said before the cage falls.</summary>
public sealed class PlayerTrapDialog : PlayerCinematicDialog
{
    [Authored] private PlayerKidnapping _playerKidnapping = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        _playerKidnapping.DialogStarting += OnDialogStarting;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _playerKidnapping.DialogStarting -= OnDialogStarting;
    }

    private void OnDialogStarting() => StartDialog();
}
