namespace Scripts.Tests.Mechanisms.Table;

/// <summary>What the rows of the tower share.</summary>
public static class TowerRows
{
    /// <summary>Past the clock-winder's quest, whose end draws the bolt of the song loft's door.</summary>
    public const string ClockWound = """
        "Quests": [{ "id": "ClockStair", "location": "Tower", "targetValues": [1], "values": [1], "hasStarted": true, "hasCompleted": true }],
        """;
}
