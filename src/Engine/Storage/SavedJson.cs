/*
 * Walks an object graph by reflection in both directions, with SavedField.Of supplying the fields
 * of each record. Write and Read are the ways in; WriteValue and ReadValue recurse, taking each
 * type as a plain value, a list or array, or else a record. The declared types steer both, so the
 * JSON holds no type names and the two must sort types alike. JSON of the wrong shape ends in a
 * JsonException, which SafeFolder takes as a damaged file.
 */
using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>
/// Records to and from JSON. Saves are compared by hash, so writing what was read must give the same bytes: fields keep
/// their order, and null is never written. Unknown keys are ignored and missing ones keep their defaults.
/// </summary>
public static class SavedJson
{
    /// <summary>
    /// Shared by writer and parser, so that nothing can be written that is nested too deep to be
    /// read back.
    /// </summary>
    private const int MaxDepth = 64;

    /// <summary>
    /// JSON has no number for NaN or the infinities, so they travel as strings such as "NaN", both
    /// ways.
    /// </summary>
    private static readonly JsonSerializerOptions ValueOptions = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static byte[] Write(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            MaxDepth = MaxDepth,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // Disposing the writer flushes it, so this block must end before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteValue(writer, record.GetType(), record);
        return buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="JsonException">The bytes are not such a record.</exception>
    public static T Read<T>(byte[] json) where T : class
    {
        // The parser rejects a byte order mark, so its three bytes are skipped.
        var start = json.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        using var document = JsonDocument.Parse(json.AsMemory(start), new() { MaxDepth = MaxDepth });
        Expect(document.RootElement, JsonValueKind.Object);
        try
        {
            return (T)ReadValue(document.RootElement, typeof(T));
        }
        catch (InvalidOperationException error)
        {
            // Parsing lets a key with a broken escape through; it fails only when it is compared.
            throw new JsonException(error.Message, error);
        }
    }

    private static bool IsPlainValue(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>
    /// Null means neither a List nor an array, which callers take for a record once plain values
    /// are ruled out.
    /// </summary>
    private static Type? ItemTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        // A blank record may hold null fields of its own; the recursion replaces those in turn.
        value ??= SavedField.Blank(type);
        if (IsPlainValue(type))
        {
            JsonSerializer.Serialize(writer, value, type, ValueOptions);
        }
        else if (ItemTypeOf(type) is { } itemType)
        {
            writer.WriteStartArray();
            foreach (var item in (IList)value)
                WriteValue(writer, itemType, item);
            writer.WriteEndArray();
        }
        else
        {
            writer.WriteStartObject();
            foreach (var (name, field) in SavedField.Of(type))
            {
                writer.WritePropertyName(name);
                // Goes by the field's declared type, which is also what reading creates; fields
                // added by a derived class are left out.
                WriteValue(writer, field.FieldType, field.GetValue(value));
            }

            writer.WriteEndObject();
        }
    }

    private static object ReadValue(JsonElement json, Type type)
    {
        // The default element has the kind Undefined, so each field counts as absent and no
        // handler is called.
        if (json.ValueKind == JsonValueKind.Null)
            return ReadRecordOrBlank(default, type);
        if (IsPlainValue(type))
            return ReadPlainValue(json, type);
        if (ItemTypeOf(type) is { } itemType)
            return ReadList(json, type, itemType);

        Expect(json, JsonValueKind.Object);
        return ReadRecordOrBlank(json, type);
    }

    private static object ReadPlainValue(JsonElement json, Type type)
    {
        var value = json.Deserialize(type, ValueOptions)!;
        // A number such as 1e999 parses to infinity and is refused, while the string "Infinity" is
        // a legitimate saved value.
        var overflowed = json.ValueKind == JsonValueKind.Number
            && value is float.PositiveInfinity or float.NegativeInfinity
                or double.PositiveInfinity or double.NegativeInfinity;
        return overflowed ? throw new JsonException($"{json} is too large a number.") : value;
    }

    private static IList ReadList(JsonElement json, Type type, Type itemType)
    {
        Expect(json, JsonValueKind.Array);
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(ReadValue(item, itemType), index++);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static object ReadRecordOrBlank(JsonElement json, Type type)
    {
        // A struct is boxed here, and SetValue changes that box, so the record must stay typed as
        // object until it is returned.
        var record = SavedField.Blank(type);
        if (IsPlainValue(type) || ItemTypeOf(type) != null)
            return record;

        var handler = json.ValueKind == JsonValueKind.Object ? record as IReadHandler : null;
        foreach (var (name, field) in SavedField.Of(type))
        {
            // The kind is tested first because TryGetProperty throws on anything but an object. Of
            // duplicate keys, the last one counts.
            if (json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var value))
            {
                field.SetValue(record, ReadValue(value, field.FieldType));
                continue;
            }

            // Defaults set by the constructor stay; only null is filled, and before OnMissing, so
            // the handler does not meet it.
            if (field.GetValue(record) == null)
                field.SetValue(record, ReadRecordOrBlank(default, field.FieldType));
            handler?.OnMissing(name);
        }

        // Nested records were completed in the loop, so their own OnRead has already run.
        handler?.OnRead();
        return record;
    }

    private static void Expect(JsonElement json, JsonValueKind kind)
    {
        if (json.ValueKind != kind)
            throw new JsonException($"Expected {kind}, found {json.ValueKind}.");
    }
}
