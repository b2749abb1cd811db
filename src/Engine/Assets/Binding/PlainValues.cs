/*
 * Turns a content node into a boxed value of the type asked for: enums first, then string, float,
 * int and bool through the node's own readers, then the remaining primitives by conversion from
 * text. A null result means that the type is not handled here, while an enum name or primitive
 * text that does not fit throws. Enum members come from a table kept per type, which concurrent
 * readers share.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Engine.Assets;

/// <summary>Reads texts, numbers, switches and enum members.</summary>
internal static class PlainValues
{
    // A room's objects name enum members by the hundred, and each type's names and boxed members are made once.
    private static readonly ConcurrentDictionary<Type, (string[] Names, object[] Members)> EnumMembers = new();

    /// <summary>The value, or null if the type is none of these.</summary>
    public static object? TryRead(Type type, ContentNode node)
    {
        if (type.IsEnum)
            return ReadEnum(type, node);
        if (type == typeof(string))
            return node.AsText();
        if (type == typeof(float))
            return node.AsFloat();
        if (type == typeof(int))
            return node.AsInt();
        if (type == typeof(bool))
            return node.AsBool();
        return type.IsPrimitive ? ReadOtherPrimitive(type, node) : null;
    }

    private static object ReadOtherPrimitive(Type type, ContentNode node)
    {
        try
        {
            // The invariant culture reads a decimal point alike on every machine. A byte given 300
            // overflows, and is reported as needing a number that fits a Byte.
            return Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw node.Expected(type == typeof(char) ? "a single character" : $"a number that fits a {type.Name}");
        }
    }

    private static object ReadEnum(Type type, ContentNode node)
    {
        if (node is not ListNode flags || !type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return ReadMember(type, node.AsScalar());

        // Members worth 1 and 4 combine to 5, and an empty list gives 0.
        var bits = flags.Aggregate(0L, (sum, flag) => sum | Convert.ToInt64(ReadMember(type, flag.AsScalar())));
        return Enum.ToObject(type, bits);
    }

    private static object ReadMember(Type type, ScalarNode name)
    {
        var (names, members) = EnumMembers.GetOrAdd(type, static type => (Enum.GetNames(type), BoxedMembers(type)));
        var index = Array.IndexOf(names, name.Text);
        // Runs only when no name matched exactly, so an exact spelling wins over a looser one.
        for (var i = 0; index < 0 && i < names.Length; i++)
        {
            if (FieldName.Same(names[i], name.Text))
                index = i;
        }

        return index >= 0 ? members[index] : throw name.Unknown(type.Name, names);
    }

    /// <summary>In the order of <see cref="Enum.GetNames"/>.</summary>
    private static object[] BoxedMembers(Type type)
    {
        // GetValues and GetNames sort alike, by unsigned value, so one index serves both arrays.
        var values = Enum.GetValues(type);
        var boxed = new object[values.Length];
        for (var i = 0; i < boxed.Length; i++)
            boxed[i] = values.GetValue(i)!;
        return boxed;
    }
}
