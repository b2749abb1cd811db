namespace Engine.Scenes;

/// <summary>
/// Marks an authored string, or list of strings, that is a key of a text table, for the content check.
/// </summary>
/// <param name="table">
/// The authored member beside it that holds the table. Without one, any table may hold the key.
/// </param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TextKeyAttribute(string? table = null) : Attribute
{
    public string? Table => table;
}
