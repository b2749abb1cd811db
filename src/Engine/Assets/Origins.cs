namespace Engine.Assets;

/// <summary>Remembers where loaded objects were written, so that an authoring rule can point at a line.</summary>
public sealed class Origins
{
    private readonly Dictionary<EngineObject, MapNode> _fields = [];

    /// <summary>Every object, component and data asset that was filled from content.</summary>
    public IReadOnlyCollection<EngineObject> Objects => _fields.Keys;

    /// <summary>The line that sets a field, or failing that the one that describes its owner.</summary>
    public SourceLine Of(EngineObject owner, string? field = null)
    {
        if (!_fields.TryGetValue(owner is Template template ? template.Root : owner, out var fields))
            return owner is Component component ? Of(component.SceneObject) : new SourceLine($"{owner}", 1);

        return fields.FirstOrDefault(entry => field != null && FieldName.Same(entry.Key.Text, field)).Key?.Line
            ?? fields.Line;
    }

    internal void Record(EngineObject owner, MapNode fields) => _fields[owner] = fields;

    internal void Forget(EngineObject owner) => _fields.Remove(owner);
}
