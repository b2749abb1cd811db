namespace Orvex.Attributes;

/// <summary>Tells an inspector to offer the sorting layers for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerFieldAttribute : Attribute;
