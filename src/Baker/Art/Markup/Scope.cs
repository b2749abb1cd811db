namespace Baker.Art.Markup;

/// <summary>The named values in force at one place in a drawing, and the dice that it rolls.</summary>
internal sealed class Scope(Random dice, Scope? outer = null)
{
    private readonly Dictionary<string, string> _values = [];

    public Random Dice { get; } = dice;

    public int Depth { get; } = outer is null ? 0 : outer.Depth + 1;

    /// <summary>Dice that roll the same on every machine and in every run.</summary>
    public static Random DiceFor(string seed) =>
        new((int)System.IO.Hashing.XxHash32.HashToUInt32(System.Text.Encoding.UTF8.GetBytes(seed)) & int.MaxValue);

    public Scope Inner(string? seed = null) => new(seed is null ? Dice : DiceFor(seed), this);

    public string? Find(string name) => _values.TryGetValue(name, out var value) ? value : outer?.Find(name);

    public void Set(string name, string value) => _values[name] = value;

    public void Set(string name, float value) => Set(name, SvgElements.Format(value));

    public float Roll(float from, float to) => from + (to - from) * Dice.NextSingle();
}
