/// <summary>
/// A stretch of a boss fight: the health at which it begins, and the attacks that the boss has in it.
/// </summary>
public sealed class BossPhase
{
    /// <summary>Attacks that open the phase in this order, before any is drawn by weight.</summary>
    [Authored] private EnemyState[] _predefinedStates = [];

    private Stack<EnemyState>? _predefinedStateStack;

    [Authored] public string Name { get; set; } = "";

    [Authored] public bool IsInitPhase { get; set; }

    [Authored] public int TargetHealth { get; set; }

    [Authored] public EnemyState? TransitionState { get; private set; }

    [Authored] public WeightedEnemyState[] AttackStates { get; private set; } = [];

    public bool HasValidPredefinedStates => _predefinedStateStack is { Count: > 0 };

    public void Init() => _predefinedStateStack = new(Enumerable.Reverse(_predefinedStates));

    /// <summary>Hands out each opening attack once.</summary>
    public EnemyState? GetPredefinedState()
    {
        if (_predefinedStateStack is null)
            Init();
        return _predefinedStateStack!.TryPop(out var state) ? state : null;
    }

    public bool CanSwitchToPhase(EnemyHealth? health) => TargetHealth >= health?.CurrentHealth;

    /// <summary>Fills in what follows from the phase's place in the list.</summary>
    public void Label(int index, int maxHealth)
    {
        IsInitPhase = index == 0;
        Name = $"Phase-{index + 1}{(IsInitPhase ? " (Default)" : "")}";
        if (IsInitPhase)
            TargetHealth = maxHealth;
    }
}
