namespace Orvex.Attributes;

/// <summary>Tells an inspector to show a field only while another is set, or has a given enum value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalDisplayAttribute(
    string sourceField, string? enumName, bool displayWhenActive, int indentLevel, bool displayAsInactive) : Attribute
{
    public ConditionalDisplayAttribute(string sourceField, int indentLevel, bool displayWhenActive = true)
        : this(sourceField, null, indentLevel, displayWhenActive)
    {
    }

    public ConditionalDisplayAttribute(string sourceField, bool displayWhenActive)
        : this(sourceField, 0, displayWhenActive)
    {
    }

    public ConditionalDisplayAttribute(
        string sourceField, string? enumName, int indentLevel, bool displayWhenActive = true)
        : this(sourceField, enumName, displayWhenActive, indentLevel, displayAsInactive: false)
    {
    }

    public string SourceField => sourceField;

    public string? EnumName => enumName;

    public bool DisplayWhenActive => displayWhenActive;

    /// <summary>Greyed out rather than hidden.</summary>
    public bool DisplayAsInactive => displayAsInactive;

    public int IndentLevel => Math.Max(indentLevel, 0);
}
