/*
 * Holds the values that conditions and state speeds read, and tells listeners when one changes.
 * The controller fixes the set of names at construction.
 */
namespace Engine.Animation;

/// <summary>One animator's parameters, all held as numbers. A name that its controller does not use reads 0.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, float> _values = [];
    private readonly HashSet<string> _triggers = [];

    public AnimatorParameters(AnimatorController controller)
    {
        foreach (var name in controller.Parameters)
            _values[name] = 0f;

        // Runs after the zeros, so a parameter that is both tested and used for speed starts at 1
        // and clips play at normal pace.
        foreach (var name in controller.States.Select(state => state.SpeedParameter).OfType<string>())
            _values[name] = 1f;
    }

    public event Action? Changed;

    public float this[string name]
    {
        get => _values.GetValueOrDefault(name);
        set
        {
            // Writing an unknown name or an equal value does nothing and raises no event.
            if (!_values.TryGetValue(name, out var old) || old == value)
                return;

            _values[name] = value;
            // Raised after the value is stored, because layers test their conditions again in the
            // handler.
            Changed?.Invoke();
        }
    }

    public void SetTrigger(string name)
    {
        _triggers.Add(name);
        this[name] = 1f;
    }

    /// <summary>Uses up the triggers that let a transition through.</summary>
    public void Consume(Condition condition)
    {
        foreach (var test in condition.Tests)
        {
            // Only names once passed to SetTrigger drop to 0; plain flags stay on.
            if (_triggers.Contains(test.Parameter))
                this[test.Parameter] = 0f;
        }
    }

    public void ResetTriggers()
    {
        foreach (var name in _triggers)
            this[name] = 0f;
    }
}
