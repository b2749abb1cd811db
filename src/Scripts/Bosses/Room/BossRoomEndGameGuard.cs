/// <summary>
/// Keeps a fight from ending in a draw: once one side has fallen, a stray shot cannot fell the other.
/// </summary>
public sealed class BossRoomEndGameGuard : Behaviour
{
    [Authored] private float _playerInvincibilityDuration = 5f;
    [Authored] private Boss? _boss;

    private DamageReceiver? _playerDamageReceiver;
    private Routine? _protection;

    protected override void OnStart() => _playerDamageReceiver = PlayerLookup.Get<Player>()?.DamageReceiver;

    protected override void OnEnable()
    {
        this.Listen<PlayerDiedEvent>(_ => _boss?.DamageReceiver?.CanReceiveDamage = false);
        this.Listen<BossKilledEvent>(_ => _protection = StartRoutine(ProtectPlayer()));
        this.Listen<PlayerLeftTheRoomEvent>(_ => EndProtection());
    }

    private IEnumerator<Wait> ProtectPlayer()
    {
        _playerDamageReceiver?.CanReceiveDamage = false;
        yield return Wait.Seconds(_playerInvincibilityDuration);
        EndProtection();
    }

    private void EndProtection()
    {
        _protection?.Stop();
        _protection = null;
        _playerDamageReceiver?.CanReceiveDamage = true;
    }
}
