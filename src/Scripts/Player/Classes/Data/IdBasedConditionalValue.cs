/// <summary>Bonuses that their owners, each known by an id, switch on and off.</summary>
public sealed class IdBasedConditionalValue
{
    private readonly List<ConditionalValue> _conditionalValue = [];

    /// <summary>A new entry starts switched off; an old one stays as it is switched.</summary>
    public void AddOrSetConditionalValue(string id, float value) =>
        (FindConditionalValue(id) ?? CreateConditionalValue(id)).Value = value;

    public ConditionalValue? FindConditionalValue(string id)
    {
        foreach (var entry in _conditionalValue)
        {
            if (entry.Id == id)
                return entry;
        }

        return null;
    }

    public ConditionalValue CreateConditionalValue(string id)
    {
        var entry = new ConditionalValue(id);
        _conditionalValue.Add(entry);
        return entry;
    }

    public void RemoveConditonalValue(string id)
    {
        if (FindConditionalValue(id) is { } entry)
            _conditionalValue.Remove(entry);
    }

    public void SetConditionalValueState(string id, bool value) => FindConditionalValue(id)?.IsActive = value;

    public float GetTotalValue()
    {
        var total = 0f;
        foreach (var entry in _conditionalValue)
            total += entry.GetValue();
        return total;
    }

    /// <summary>One owner's bonus.</summary>
    public sealed class ConditionalValue(string id)
    {
        public string Id => id;

        public float? Value { get; set; } = 0f;

        public bool IsActive { get; set; }

        public float GetValue() => IsActive ? Value ?? 0f : 0f;
    }
}
