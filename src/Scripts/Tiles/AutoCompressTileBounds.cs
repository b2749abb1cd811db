/// <summary>Marks a tilemap whose bounds an authoring tool may shrink to its tiles.</summary>
public sealed class AutoCompressTileBounds : Behaviour;
