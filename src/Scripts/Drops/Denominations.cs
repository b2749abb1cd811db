/// <summary>Templates of pickups, by what each is worth.</summary>
public sealed class Denominations
{
    public Denominations(Template[] templates)
    {
        foreach (var template in templates)
        {
            // A template without IValuedCollectable is refused, and so is a second one of the same
            // worth, since the worth is the key: two templates worth 5 throw.
            if (template.Root.GetComponent<IValuedCollectable>() is not { } item
                || !ByValue.TryAdd(item.Value, template))
                throw new InvalidOperationException($"{template} needs a value of its own.");
        }

        // Taken once, after all templates are in; a later change to ByValue would not show here.
        Descending = [.. ByValue.Keys.OrderDescending()];
    }

    public Dictionary<int, Template> ByValue { get; } = [];

    public int[] Descending { get; }
}
