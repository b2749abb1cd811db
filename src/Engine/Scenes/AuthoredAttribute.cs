namespace Engine.Scenes;

/// <summary>Marks a field or property that content may set, and that instantiating copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
