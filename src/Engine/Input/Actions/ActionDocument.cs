/*
 * Mirrors the JSON of an action set as records and parses it strictly, so that a malformed
 * document fails while loading.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Input;

/// <summary>The JSON form of an <see cref="ActionSet"/>. Unknown keys are errors.</summary>
internal sealed record ActionDocument(
    int Version, string Name, ActionDocument.Map[] Maps, ControlScheme[] ControlSchemes)
{
    /// <summary>
    /// A constructor parameter without a default must be present in the JSON, and a null for a
    /// non-nullable one is refused.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// The JSON literal null deserializes to null without an error, hence the throw.
    /// </summary>
    public static ActionDocument Parse(Stream json) =>
        JsonSerializer.Deserialize<ActionDocument>(json, Options) ?? throw new JsonException("There are no actions.");

    internal sealed record Map(string Name, string Id, Action[] Actions, Binding[] Bindings);

    internal sealed record Action(
        string Name,
        ActionType Type,
        string Id,
        string ExpectedControlType,
        Interaction Interactions = Interaction.None,
        bool InitialStateCheck = false);
}
