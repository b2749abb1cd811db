/// <summary>How much more something can take. It reads as full until it is first changed.</summary>
public abstract class Health : Behaviour
{
    private BoundedCount _currentHealth;

    public event Action? CurrentHealthChanged;

    public virtual int MaxHealth { get; protected set; }

    /// <summary>Reading clamps the stored value, so a lowered maximum takes it down for good.</summary>
    public virtual int CurrentHealth
    {
        get => _currentHealth.Read(MaxHealth);
        protected set => _currentHealth.Set(value, MaxHealth);
    }

    public void SetMaxHealth(int amount) => MaxHealth = Math.Max(amount, 0);

    public void SetCurrentHealth(int amount)
    {
        if (_currentHealth.Set(amount, MaxHealth))
            CurrentHealthChanged?.Invoke();
    }

    public void IncreaseCurrentHealth(int amount) =>
        SetCurrentHealth(CurrentHealth + Scalar.Clamp(amount, 0, MaxHealth));

    public void DecreaseCurrentHealth(int amount) => SetCurrentHealth(CurrentHealth - Math.Max(amount, 0));

    public void ResetCurrentHealth() => SetCurrentHealth(MaxHealth);

    public bool IsHealthFull() => CurrentHealth == MaxHealth;

    /// <summary>Refills without telling anyone.</summary>
    protected void ResetCurrentHealthInternal() => CurrentHealth = MaxHealth;
}
