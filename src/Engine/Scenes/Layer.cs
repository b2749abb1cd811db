namespace Engine.Scenes;

/// <summary>One of up to 32 named groups of objects, by which collisions, queries and cameras filter.</summary>
public readonly record struct Layer
{
    public const int MaxCount = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    /// <summary>Given out as names are first used, so it must never be stored.</summary>
    public int Index { get; }

    public string Name => Names[Index];

    /// <summary>Looks the name up; keep the result rather than asking every frame.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var index)
                return new Layer(index);
            if (Names.Count == MaxCount)
                throw new InvalidOperationException($"There is no room for a layer \"{name}\".");

            Names.Add(name);
            return new Layer(Names.Count - 1);
        }
    }

    public override string ToString() => Name;
}
