/*
 * Recognises the collection types that content can fill and makes them from bound items.
 * ContentBinder calls Of, then either Create with the finished items or, when KeyType is set,
 * CreateDictionary, to which it adds the entries itself.
 */
using System.Collections;

namespace Engine.Assets;

/// <summary>How to make an array, list, set or dictionary of a declared type.</summary>
internal sealed record CollectionShape(Type Declared, Type ItemType, Type? KeyType = null)
{
    public static CollectionShape? Of(Type type)
    {
        if (type.IsSZArray)
            return new(type, type.GetElementType()!);
        if (!type.IsGenericType)
            return null;

        var definition = type.GetGenericTypeDefinition();
        if (definition == typeof(List<>) || definition == typeof(IReadOnlyList<>) || definition == typeof(HashSet<>))
            return new(type, type.GenericTypeArguments[0]);
        if (definition == typeof(Dictionary<,>) || definition == typeof(IReadOnlyDictionary<,>))
            return new(type, type.GenericTypeArguments[1], type.GenericTypeArguments[0]);
        return null;
    }

    public object Create(object?[] items)
    {
        var array = Array.CreateInstance(ItemType, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(items[i], i);
        // The array itself serves for int[] or IReadOnlyList<int>. A List or HashSet is built by
        // its constructor that takes a sequence, so equal items in a set merge without an error.
        return Declared.IsInstanceOfType(array) ? array : Activator.CreateInstance(Declared, [array])!;
    }

    public IDictionary CreateDictionary() =>
        (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(KeyType!, ItemType))!;
}
