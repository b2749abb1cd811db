namespace Engine.Rendering;

/// <summary>The sprites to show in a cell whose neighbours fit a pattern.</summary>
public sealed class TileRule
{
    private string _pattern = "?";
    private (Vector2Int Offset, NeighborRule Rule)[]? _neighbors;

    /// <summary>
    /// An odd square of cells, top row first, rows apart by spaces: '#' is this tile, '.' is not, '?' is either, and
    /// '+' is a tile that this one joins but of another kind. "?.? ### ???" is a top edge that goes on to both sides.
    /// The centre does not count.
    /// </summary>
    [Authored]
    public string Pattern
    {
        get => _pattern;
        set => (_neighbors, _pattern) = (Parse(value), value);
    }

    /// <summary>Variants, picked by the cell's place. With none, the rule keeps later rules of its pass away.</summary>
    [Authored] public Sprite[] Sprites { get; set; } = [];

    /// <summary>When set, the sprites are a block of so many columns and rows, top row first, that repeats.</summary>
    [Authored] public Vector2Int Repeat { get; set; }

    /// <summary>The rule also fits its pattern's mirror image, and then shows the sprite mirrored.</summary>
    [Authored] public bool MirrorX { get; set; }

    [Authored] public int Pass { get; set; }

    /// <summary>The share of the fitting cells to which the rule applies.</summary>
    [Authored] public float Chance { get; set; } = 1f;

    internal ReadOnlySpan<(Vector2Int Offset, NeighborRule Rule)> Neighbors => _neighbors ??= Parse(_pattern);

    internal Sprite SpriteFor(Vector2Int cell, uint roll)
    {
        if (Repeat.X <= 0 || Repeat.Y <= 0)
            return Sprites[roll % Sprites.Length];
        var row = Repeat.Y - 1 - Wrap(cell.Y, Repeat.Y);
        return Sprites[(row * Repeat.X + Wrap(cell.X, Repeat.X)) % Sprites.Length];
    }

    private static int Wrap(int value, int period) => (value % period + period) % period;

    private static NeighborRule Rule(char sign) => sign switch
    {
        '#' => NeighborRule.This,
        '+' => NeighborRule.Other,
        _ => NeighborRule.NotThis,
    };

    private static (Vector2Int, NeighborRule)[] Parse(string pattern)
    {
        var rows = pattern.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (rows.Length % 2 == 0 || rows.Any(row => row.Length != rows.Length || row.AsSpan().ContainsAnyExcept("#.?+")))
            throw new FormatException($"\"{pattern}\" is not 3 rows of 3 (or 5 of 5) of the signs #, ., + and ?");

        var middle = rows.Length / 2;
        var neighbors = new List<(Vector2Int, NeighborRule)>();
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows.Length; column++)
            {
                var sign = rows[row][column];
                var offset = new Vector2Int(column - middle, middle - row);
                if (sign != '?' && offset != default)
                    neighbors.Add((offset, Rule(sign)));
            }
        }

        return [.. neighbors];
    }
}
