using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>
/// Makes a dormant deep copy of an object tree. Authored references to something inside the tree lead into the copy;
/// assets, objects outside the tree and values without authored members (texts, curves) stay shared.
/// </summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<EngineObject, EngineObject> _copies = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(original);
        foreach (var (from, to) in copier._copies)
        {
            if (from is Component and not Transform)
                copier.CopyMembers(from, to);
        }

        return copy;
    }

    private static bool NeedsCopying(Type type) =>
        !type.IsValueType && type != typeof(string) || AuthoredMember.Of(type).Length > 0;

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = SceneObject.CreateDormant(original.Name);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        copy.SetActive(original.IsActive);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
            _copies[component] = copy.AddComponent(component.GetType(), withCompanions: false);
        foreach (var child in original.Transform.Children)
            CopyTree(child.SceneObject).Transform.SetParent(copy.Transform, keepWorldPlacement: false);
        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
            member.SetValue(to, CopyValue(member.GetValue(from)));
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string => value,
        EngineObject reference => _copies.GetValueOrDefault(reference, reference),
        Array array => CopyItems((IList)array.Clone(), array.GetType().GetElementType()!),
        IList list =>
            CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!, list.GetType().GenericTypeArguments[0]),
        IDictionary map => CopyMap(map),
        _ => CopyRecord(value),
    };

    private IList CopyItems(IList items, Type itemType)
    {
        if (!NeedsCopying(itemType))
            return items;

        for (var i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyRecord(object record)
    {
        var type = record.GetType();
        if (AuthoredMember.Of(type).Length == 0)
            return record;

        // A struct arrives freshly boxed, so it is its own copy already.
        var copy = type.IsValueType ? record : CreateBlank(type);
        CopyMembers(record, copy);
        return copy;
    }

    /// <summary>A record that is only ever constructed from values gets nothing but its authored members.</summary>
    private static object CreateBlank(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);
}
