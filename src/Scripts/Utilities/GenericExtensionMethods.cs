/// <summary>Shorthands for the game's collections.</summary>
public static partial class GenericExtensionMethods
{
    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;
}
