/// <summary>What is said at the sphere, before the powers come back.</summary>
public sealed class PlayerRecoverAbilityDialog : PlayerCinematicDialog
{
    [Authored] private PlayerAbilityRecover? _playerAbilityRecover;

    protected override IDialogStarter? Starter => _playerAbilityRecover;
}
