/// <summary>The way by which every blow reaches the <see cref="global::Health"/> beside it.</summary>
public abstract class DamageReceiver : Behaviour
{
    private const float LongAgo = -10f;

    protected float LastDamageReceivedTime = LongAgo;
    protected Health? Health;
    protected bool isActive = true;

    [Authored] private DamageLayer damageLayer = null!;
    [Authored] private DamageTypeMultipliers[] constantMultipliers = [];

    public delegate void ReferencedDamageData(ref DamageData damageData);

    /// <summary>
    /// A listener may change the blow: a value of 0 refuses it, and a pseudo blow is felt but costs nothing.
    /// </summary>
    public event ReferencedDamageData? PreProcessRawDamage;

    /// <summary>Raised once the health has been lowered.</summary>
    public event Action<DamageData>? DamageReceived;

    public DamageLayer DamageLayer => damageLayer;

    public virtual bool CanReceiveDamage { get; set; }

    public void ActivateSystem() => isActive = true;

    /// <summary>Returns whether the blow was applied.</summary>
    public bool ReceiveDamage(DamageData damageData)
    {
        if (!isActive || !CanReceiveDamage || !IsVulnerable(damageData) || !damageData.IsDataValid())
            return false;

        ApplyTypeMultiplier(ref damageData);
        PreProcessRawDamage?.Invoke(ref damageData);
        OnDamagePreProcessing(ref damageData);
        if (!damageData.IsDataValid())
            return false;

        OnDamageValidated(ref damageData);
        LastDamageReceivedTime = Time.Now;
        Health.OrNull()?.DecreaseCurrentHealth(damageData.DamageValue);
        DamageReceived?.Invoke(damageData);
        OnDamageApplied(damageData);
        return true;
    }

    /// <summary>
    /// Passes <see cref="CanReceiveDamage"/> and any timed invulnerability, and leaves both as they were.
    /// </summary>
    public bool ReceiveUnblockablelDamage(DamageData damageData)
    {
        if (!isActive)
            return false;

        var before = (CanReceiveDamage, LastDamageReceivedTime);
        (CanReceiveDamage, LastDamageReceivedTime) = (true, LongAgo);
        var wasApplied = ReceiveDamage(damageData);
        (CanReceiveDamage, LastDamageReceivedTime) = before;
        return wasApplied;
    }

    protected override void OnCreate() => Health = GetComponent<Health>();

    /// <summary>The last chance to change the blow before it is checked again.</summary>
    protected virtual void OnDamagePreProcessing(ref DamageData damageData)
    {
    }

    /// <summary>The blow will land with whatever value this leaves.</summary>
    protected virtual void OnDamageValidated(ref DamageData damageData)
    {
    }

    protected virtual void OnDamageApplied(DamageData damageData)
    {
    }

    protected abstract bool IsVulnerable(DamageData damageData);

    private void ApplyTypeMultiplier(ref DamageData damageData)
    {
        foreach (var entry in constantMultipliers)
        {
            if (entry.DamageType != damageData.DamageType)
                continue;

            damageData.DamageValue = Scalar.FloorToInt(entry.Multiplier * damageData.DamageValue);
            return;
        }
    }

    /// <summary>A weakness or resistance to one type of damage.</summary>
    public sealed class DamageTypeMultipliers
    {
        [Authored] private DamageType _damageType = null!;
        [Authored] private float _multiplier = 1f;

        public DamageType DamageType => _damageType;

        public float Multiplier => MathF.Max(_multiplier, 0f);
    }
}
