/// <summary>While switched on, hurts the player at a steady rate, past any invulnerability.</summary>
public sealed class UnblockableDamageDealer : Behaviour
{
    [Authored] private int _damage;
    [Authored] private DamageType _damageType = null!;
    [Authored] private float _rate;

    /// <summary>A grace that is given only once.</summary>
    [Authored] private float _initDelay;

    private Player? _player;
    private PlayerDamageReceiver? _playerDamageReceiver;
    private Routine? _damageDealingRoutine;
    private bool _initDelayUsed;

    public void ActivateDamageDealing(bool value)
    {
        // Asking whether the routine still runs makes repeated activation harmless: a second loop
        // beside the first would double the damage.
        if (!value)
            StopRoutine(_damageDealingRoutine);
        else if (_damageDealingRoutine is not { IsRunning: true })
            _damageDealingRoutine = StartRoutine(DealRepeatedly());
    }

    protected override void OnStart()
    {
        _player = Find.WithTag(Tags.Player)?.GetComponentInParent<Player>();
        _playerDamageReceiver = _player?.GetComponentInParent<PlayerDamageReceiver>();
    }

    private IEnumerator<Wait> DealRepeatedly()
    {
        // The flag is set only after the wait has passed, so switching off during the delay leaves
        // it unspent and the next activation waits in full again.
        if (!_initDelayUsed)
            yield return Wait.Seconds(_initDelay);
        _initDelayUsed = true;

        while (true)
        {
            // Waiting comes before the blow, so switching on never hurts at once. With a delay of
            // 2 and a rate of 0.5, blows land at 2.5, 3 and 3.5 seconds; after a later activation
            // the first lands at 0.5.
            yield return Wait.Seconds(_rate);
            Deal();
        }
    }

    private void Deal()
    {
        if (!_player.Exists() || !_playerDamageReceiver.Exists())
            return;

        // The blow heads against the way the player faces: a facing of 1 gives (-1, 0).
        var backwards = new Vector3(-_player.FacingDirection, 0f);
        _playerDamageReceiver.ReceiveUnblockablelDamage(
            new DamageData(_player.Transform.Position, backwards, _damageType, _damage));
    }
}
