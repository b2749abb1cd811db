using System.Text.RegularExpressions;

namespace Engine.Input;

/// <summary>
/// Names controls across devices: <c>&lt;Gamepad&gt;/dpad/up</c> on every gamepad,
/// <c>&lt;Touchscreen&gt;/touch*/press</c> for every finger, <c>*/{Submit}</c> by usage on any device.
/// </summary>
public sealed partial class ControlPath
{
    private const string AnyDevice = "*";

    private readonly string _device;
    private readonly string _control;

    /// <exception cref="FormatException">The text is not a control path.</exception>
    public ControlPath(string text)
    {
        var match = Form().Match(text);
        if (!match.Success)
            throw new FormatException($"'{text}' is not a control path like '<Gamepad>/buttonSouth'.");

        _device = match.Groups["device"].Value;
        _control = match.Groups["control"].Value;
    }

    public InputControl[] FindOn(InputDevice device) =>
        _device == AnyDevice || _device == device.Kind ? [.. device.Controls.Where(Names)] : [];

    private bool Names(InputControl control)
    {
        if (_control is ['{', .. var usage, '}'])
            return control.Usage == usage;

        if (_control.Split('*') is [var prefix, var suffix])
        {
            return control.Path.StartsWith(prefix, StringComparison.Ordinal)
                && control.Path.EndsWith(suffix, StringComparison.Ordinal);
        }

        return control.Path == _control;
    }

    [GeneratedRegex(@"^(<(?<device>\w+)>|(?<device>\*))/(?<control>.+)$")]
    private static partial Regex Form();
}
