/// <summary>What is said before the cage falls.</summary>
public sealed class PlayerTrapDialog : PlayerCinematicDialog
{
    [Authored] private PlayerKidnapping? _playerKidnapping;

    protected override IDialogStarter? Starter => _playerKidnapping;
}
