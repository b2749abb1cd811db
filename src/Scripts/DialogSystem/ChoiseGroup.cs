/// <summary>The answers that are offered together.</summary>
public sealed class ChoiseGroup(string id)
{
    private readonly List<Choise> choises = [];

    public string Id => id;

    public IReadOnlyList<Choise> Choises => choises;

    public void AddChoise(Choise choise)
    {
        // Choise is a record and would compare by value; comparing references drops only the same
        // object added twice and keeps separate answers with equal contents.
        if (!choises.Contains(choise, ReferenceEqualityComparer.Instance))
            choises.Add(choise);
    }

    public int GetChoisesCount() => choises.Count;

    /// <summary>
    /// An index outside the list, negative ones included, gives null.
    /// </summary>
    public Choise? GetChoise(int index) => choises.ElementAtOrDefault(index);
}
