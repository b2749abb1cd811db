namespace Scripts.Tests.Bosses;

/// <summary>The ground of a bare boss fight: a floor at height 0 and a wall ten to either side of the middle.</summary>
public static class BossArena
{
    public const string Walls = """
        layer: Ground
        components:
          - BoxCollider: { id: floor, size: [40, 2], offset: [0, -1] }
          - BoxCollider: { id: left, size: [2, 40], offset: [-11, 0] }
          - BoxCollider: { id: right, size: [2, 40], offset: [11, 0] }
        """;
}
