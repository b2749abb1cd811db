/// <summary>Marks an object whose room needs the resting pages.</summary>
public sealed class RestingLocalUIValidator : LocalUIContentValidator;
