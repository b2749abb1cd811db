/// <summary>Grows spikes wherever the enemy's jump attack lands.</summary>
public sealed class EnemyJumpAttackBasicSpikeGenerator : GroundedSpikeGenerator
{
    private EnemyJumpAttackState? _jumpAttackState;

    protected override void OnCreate()
    {
        // The base builds the spike pairs; without this call a landing would move the root but
        // grow nothing.
        base.OnCreate();
        _jumpAttackState = GetComponent<EnemyJumpAttackState>();
    }

    protected override void OnEnable() => _jumpAttackState?.EnemyGrounded += ActivateSpikes;

    /// <summary>
    /// Without this, each re-enabling would add another handler.
    /// </summary>
    protected override void OnDisable() => _jumpAttackState?.EnemyGrounded -= ActivateSpikes;
}
