/// <summary>Marks an object whose room needs the dialogue page.</summary>
public sealed class NPCInteractionUIValidator : LocalUIContentValidator;
