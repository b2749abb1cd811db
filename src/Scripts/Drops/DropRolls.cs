/// <summary>The dice that all droppers share.</summary>
public static class DropRolls
{
    public const int Certain = 100;

    public static int Draw() => Rng.Range(0, Certain + 1);

    /// <summary>Rolls the mean of two draws, which makes low chances rarer and high ones surer than they read.</summary>
    public static bool Passes(int percentage) => Scalar.Clamp(percentage, 0, Certain) >= (Draw() + Draw()) / 2;

    /// <summary>A point in the upper half of an area, so that nothing starts in the floor.</summary>
    public static Vector2 PointIn(Vector2 centre, Vector2 size) =>
        centre + new Vector2(Rng.Range(-1f, 1f), Rng.Value) * size / 2f;
}
