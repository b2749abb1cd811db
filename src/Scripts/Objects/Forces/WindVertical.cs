/// <summary>Notes the size, in tiles, of a column of rising air.</summary>
public sealed class WindVertical : Behaviour
{
    [Authored] public int Width { get; private set; } = 5;

    [Authored] public int Height { get; private set; } = 10;
}
