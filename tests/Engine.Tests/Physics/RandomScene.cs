/*
 * Builds 25 colliders from a seed and then changes them one at a time, handing back a PlainShape
 * for each enabled one so that a test can compare answers. The constructor creates all the
 * colliders before placing any, and Disturb makes one change per call. Every choice draws from the
 * same random source, so the numbers a test asks for between calls also shift what comes next.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// Colliders of every kind, scattered at random. On the lattice, everything is upright and sits on half units, so
/// that queries run exactly along faces, through corners and along the borders of the grid's cells.
/// </summary>
internal sealed class RandomScene
{
    public const int TilesAcross = 6;

    private const int Kinds = 5;
    private const float Span = 16f;

    private readonly bool _isOnLattice;
    private readonly RandomSource _random;
    private readonly Collider[] _colliders;

    public RandomScene(int seed, bool isOnLattice)
    {
        (_random, _isOnLattice) = (new RandomSource(seed), isOnLattice);
        // Create reads the source and the lattice flag, so both are set first. Kinds take turns,
        // giving five colliders of each.
        _colliders = [.. Enumerable.Range(0, 25).Select(i => Create(new SceneObject($"Collider{i}"), i % Kinds))];
        foreach (var collider in _colliders)
            Place(collider);
    }

    /// <summary>
    /// Doubling, rounding and halving snaps to half units: 1.3 becomes 2.6, then 3, then 1.5.
    /// Limits that are half units themselves are not overstepped.
    /// </summary>
    public float Number(float from, float to) =>
        _isOnLattice ? MathF.Round(_random.Range(from, to) * 2f) / 2f : _random.Range(from, to);

    public Vector2 Point(float span = Span) => new(Number(-span, span), Number(-span, span));

    public Vector2 Size() => new(Number(0.5f, 5f), Number(0.5f, 5f));

    public float Angle() => _isOnLattice ? 0f : _random.Range(0f, 360f);

    public Vector2 Direction() => _isOnLattice
        ? new[] { Vector2.Up, Vector2.Down, Vector2.Left, Vector2.Right }[_random.Range(0, 4)]
        : _random.OnUnitCircle;

    /// <summary>
    /// Moves, nudges, reshapes or switches one collider, and gives the shapes of all that are enabled.
    /// </summary>
    public Dictionary<Collider, PlainShape> Disturb()
    {
        // The pick ignores Enabled, so a collider may be moved or reshaped while off and come back
        // somewhere else.
        var collider = _colliders[_random.Range(0, _colliders.Length)];
        switch (_random.Range(0, 4))
        {
            case 0:
                Place(collider);
                break;
            case 1:
                collider.Transform.Translate(Point(0.7f));
                break;
            case 2:
                collider.Offset = Point(2f);
                break;
            default:
                collider.Enabled = !collider.Enabled;
                break;
        }

        return _colliders.Where(each => each.Enabled).ToDictionary(each => each, PlainShape.Of);
    }

    /// <summary>
    /// On the lattice, circles turn into boxes and edges into tiles, by a second call for the same
    /// owner.
    /// </summary>
    private Collider Create(SceneObject owner, int kind) => kind switch
    {
        0 => owner.AddComponent<BoxCollider>(box => box.Size = Size()),
        1 when _isOnLattice => Create(owner, 0),
        1 => owner.AddComponent<CircleCollider>(circle => circle.Radius = Number(0.2f, 2f)),
        2 => owner.AddComponent<PolygonCollider>(polygon => polygon.Points = Star()),
        3 when _isOnLattice => Create(owner, 4),
        3 => owner.AddComponent<EdgeCollider>(edge => edge.Points = [Point(3f), Point(3f), Point(3f)]),
        _ => owner.AddComponent<TileCollider>(Scribble),
    };

    /// <summary>
    /// The spokes go round in order, 45 degrees apart, and keep a length factor of at least 0.5, so
    /// the outline may be concave but does not cross itself.
    /// </summary>
    private Vector2[] Star()
    {
        Vector2[] spokes =
            [new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];
        return [.. spokes.Select(spoke => spoke * Number(0.5f, 3f))];
    }

    private void Scribble(TileCollider tiles)
    {
        var shapes = Enum.GetValues<CellShape>();
        for (var i = 0; i < TilesAcross * TilesAcross; i++)
        {
            // Six cells in ten choose between the first two shapes only; the others choose from
            // the whole enum.
            var isPlain = _random.Value < 0.6f;
            var cell = new Vector2Int(i % TilesAcross, i / TilesAcross);
            tiles[cell] = shapes[_random.Range(0, isPlain ? 2 : shapes.Length)];
        }
    }

    private void Place(Collider collider)
    {
        collider.Transform.Position = Point();
        collider.Transform.Angle = Angle();
        collider.Transform.LocalScale = new Vector3(Scale(), Scale(), 0f);

        // Each axis is mirrored on its own in about three cases of ten. On the lattice the size
        // stays 1, which keeps corners on half units.
        float Scale() => (_isOnLattice ? 1f : Number(0.5f, 1.5f)) * (_random.Value < 0.3f ? -1f : 1f);
    }
}
