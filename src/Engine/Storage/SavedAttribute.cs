namespace Engine.Storage;

/// <summary>Marks a field or auto-property that <see cref="SavedJson"/> stores, under its exact name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
