namespace Orvex.Attributes;

/// <summary>Tells an inspector to offer the layers for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerFieldAttribute : Attribute;
