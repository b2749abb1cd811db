/// <summary>What is known about a save.</summary>
public sealed class SaveMetadata;
