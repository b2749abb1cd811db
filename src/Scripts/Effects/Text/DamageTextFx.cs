/// <summary>Shows the value of each blow that the receiver beside it takes.</summary>
public sealed class DamageTextFx : TextBasedFx
{
    private DamageReceiver? damageReceiver;

    protected override void OnCreate() => damageReceiver = GetComponent<DamageReceiver>();

    protected override void OnEnable() => damageReceiver?.DamageReceived += OnDamageReceived;

    protected override void OnDisable() => damageReceiver?.DamageReceived -= OnDamageReceived;

    private void OnDamageReceived(DamageData damage) => PlayFx(damage.DamageValue);
}
