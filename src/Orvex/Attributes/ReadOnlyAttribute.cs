namespace Orvex.Attributes;

/// <summary>Tells an inspector to show a field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
