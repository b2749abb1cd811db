using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Assets;

namespace Engine.Animation;

/// <summary>A call that a clip makes, by name, on the components of an object.</summary>
/// <param name="Argument">Nothing, an int or a string.</param>
/// <param name="Path">Leads from the animated object to the receiver; empty for the object itself.</param>
public sealed partial record AnimationEvent(float Time, string Method, object? Argument = null, string Path = "")
{
    /// <summary>The method that gets an event written as a bare word. Unlike a named call, it may go unheard.</summary>
    public const string SignalMethod = "AnimationStringEvent";

    /// <summary>The word of an event that was written as one, else null.</summary>
    public string? Signal => Method == SignalMethod ? Argument as string : null;

    /// <summary>Reads <c>word</c>, <c>Method()</c>, <c>Method(2)</c> or <c>Child/Method(text)</c>.</summary>
    internal static AnimationEvent Read(float time, ContentNode node)
    {
        var match = WrittenForm().Match(node.AsText());
        if (!match.Success)
            throw node.Expected("a word or a call such as Open() or Child/Strike(2)");

        var (path, name, argument) = (match.Groups["path"].Value, match.Groups["name"].Value, match.Groups["argument"]);
        if (!argument.Success)
            return new AnimationEvent(time, SignalMethod, name, path);

        return int.TryParse(argument.Value, CultureInfo.InvariantCulture, out var number)
            ? new AnimationEvent(time, name, number, path)
            : new AnimationEvent(time, name, argument.Length > 0 ? argument.Value : null, path);
    }

    [GeneratedRegex(@"^(?:(?<path>[^()]+)/)?(?<name>\w+)(?:\((?<argument>[^()]*)\))?$")]
    private static partial Regex WrittenForm();
}
