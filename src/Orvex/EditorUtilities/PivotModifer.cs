namespace Orvex.EditorUtilities;

/// <summary>Marks an object whose pivot an authoring tool may move.</summary>
public sealed class PivotModifer : Component;
