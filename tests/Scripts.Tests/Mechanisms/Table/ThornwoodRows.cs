namespace Scripts.Tests.Mechanisms.Table;

/// <summary>What the rows of the wood share.</summary>
public static class ThornwoodRows
{
    /// <summary>Past the Rhino, whose court is the way out of the edge of the wood.</summary>
    public const string RhinoBeaten =
        """ "LocationCentricIdContainers": [{ "c": "enemies", "lci": [{ "l": "Thornwood", "ids": ["Rhino"] }] }], """;
}
