using System.Runtime.InteropServices;

namespace Engine.Navigation;

/// <summary>
/// Everything a surface is baked from, written out number by number: the agent's size, the walkable patches and the
/// ground's polygons. Two keys are equal only when every number is.
/// </summary>
internal sealed class GroundKey : IEquatable<GroundKey>
{
    private readonly float[] _numbers;
    private readonly int _hash;

    public GroundKey(float agentRadius, IReadOnlyList<Vector2[]> walkable, IReadOnlyList<Vector2[]> ground)
    {
        var numbers = new List<float>(2 + 2 * (CountOf(walkable) + CountOf(ground))) { agentRadius };
        Append(walkable, numbers);
        Append(ground, numbers);
        _numbers = [.. numbers];

        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(_numbers.AsSpan()));
        _hash = hash.ToHashCode();
    }

    public bool Equals(GroundKey? other) =>
        other is not null && _hash == other._hash && _numbers.AsSpan().SequenceEqual(other._numbers);

    public override bool Equals(object? obj) => Equals(obj as GroundKey);

    public override int GetHashCode() => _hash;

    private static int CountOf(IReadOnlyList<Vector2[]> polygons)
    {
        var count = polygons.Count;
        foreach (var polygon in polygons)
            count += polygon.Length;
        return count;
    }

    // Each list and each polygon is headed by its length, so that no two different sets of them read alike.
    private static void Append(IReadOnlyList<Vector2[]> polygons, List<float> numbers)
    {
        numbers.Add(polygons.Count);
        foreach (var polygon in polygons)
        {
            numbers.Add(polygon.Length);
            foreach (var point in polygon)
            {
                numbers.Add(point.X);
                numbers.Add(point.Y);
            }
        }
    }
}
