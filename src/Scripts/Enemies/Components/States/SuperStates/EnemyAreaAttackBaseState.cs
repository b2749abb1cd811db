/*
 * Deals damage through trigger callbacks. Enter and stay both lead to DealDamage, which looks for
 * a receiver in targetLayers, notes it in damageReceivers and sends it the blow. The closing
 * animation event sets hasAttackEnded, the next UpdateState leaves, and ExitState clears both for
 * the next attack. The callbacks are bound while the component is enabled, not only while the
 * state runs, so it is the trigger that limits when a hit can land.
 */
using Engine.Physics;

/// <summary>
/// An attack that hurts through a trigger, each victim once. The animation switches the trigger on and off.
/// </summary>
public abstract class EnemyAreaAttackBaseState : EnemyAttackState
{
    /// <summary>
    /// Those already hit in this attack; the stay callback would otherwise hurt them again and
    /// again.
    /// </summary>
    protected readonly List<DamageReceiver> damageReceivers = [];

    [Authored] protected TriggerCallback? triggerCallback;
    [Authored] protected DamageLayer[] targetLayers = [];
    [Authored] protected DamageType? damageType;
    [Authored] protected int attackPower;

    /// <summary>Once set, the next update leaves the state.</summary>
    protected bool hasAttackEnded;
    protected Collider? attackTrigger;
    protected Transform attackTriggerTransform = null!;

    public override void UpdateState()
    {
        base.UpdateState();
        if (hasAttackEnded)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        hasAttackEnded = false;
        damageReceivers.Clear();
    }

    public override void OnAnimationStringEvent(string value) => hasAttackEnded |= value == AnimEventName_Off;

    protected override void OnCreate()
    {
        attackTrigger = triggerCallback?.GetComponent<Collider>();
        // Without a trigger the enemy's own transform gives the side and the position.
        attackTriggerTransform = attackTrigger?.Transform ?? Transform;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        triggerCallback?.TriggerEnterCallback += DealDamage;
        triggerCallback?.TriggerStayCallback += DealDamage;
    }

    protected override void OnDisable()
    {
        triggerCallback?.TriggerEnterCallback -= DealDamage;
        triggerCallback?.TriggerStayCallback -= DealDamage;
        base.OnDisable();
    }

    protected virtual void DealDamage(Collider other)
    {
        if (other.FindDamageReceiver(targetLayers) is not { } receiver || damageReceivers.Contains(receiver))
            return;

        // Noted before the damage is dealt, so that a callback raised meanwhile finds the receiver
        // already listed.
        damageReceivers.Add(receiver);
        receiver.ReceiveDamage(new DamageData(CalculateHitPoint(other), GetHitDirection(), damageType, attackPower));
    }

    /// <summary>
    /// The side comes from the sign of the trigger's X scale, so a flipped trigger hits left. The
    /// size is kept: a scale of 2 gives 2, not 1.
    /// </summary>
    protected Vector2 GetHitDirection() => new(attackTriggerTransform.Scale.X, 0f);

    /// <summary>A point in the victim, somewhere between its near side and the trigger's front edge.</summary>
    protected Vector3 CalculateHitPoint(Collider victim)
    {
        // Without a collider the reach shrinks to a single point at the transform.
        var reach = attackTrigger?.Bounds ?? new Bounds(attackTriggerTransform.Position, Vector3.Zero);
        var frontEdge = new Vector3(GetHitDirection().X > 0f ? reach.Max.X : reach.Min.X, reach.Center.Y);
        var body = victim.Bounds;
        var nearSide = body.ClosestPoint(attackTriggerTransform.Position);
        // A random value of 0 gives the near side, 0.5 the middle. Both ends lie within the
        // victim's bounds, so every point between them does too.
        return Vector3.Lerp(nearSide, body.ClosestPoint(frontEdge), Rng.Value);
    }
}
