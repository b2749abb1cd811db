/// <summary>Tells step ids and links apart: lines begin with a digit, groups of answers with a letter.</summary>
public static class DialogUtilities
{
    public const string actionLinkPrefix = ">>";

    public static bool ContainsDigit(char character) => char.IsAsciiDigit(character);

    public static bool IsDigit(string? text) => text is [var first, ..] && ContainsDigit(first);

    public static bool IsLetter(string? text) =>
        text is [var first, ..] && char.IsLetterOrDigit(first) && !ContainsDigit(first);

    public static DialogLinkType GetLinkType(string link) =>
        link.StartsWith(actionLinkPrefix, StringComparison.Ordinal)
            ? DialogLinkType.EndingAction
            : ConvertInputToLink(GetInputType(link));

    public static DialogInputType GetInputType(string? stepId) =>
        IsDigit(stepId) ? DialogInputType.Text
        : IsLetter(stepId) ? DialogInputType.Choise
        : DialogInputType.None;

    /// <summary>The command that an ending hands to whoever started the conversation, or an empty text.</summary>
    public static string ConvertActionLinkToData(string link) =>
        link.Contains(actionLinkPrefix, StringComparison.Ordinal) ? link[actionLinkPrefix.Length..].Trim() : "";

    public static DialogLinkType ConvertInputToLink(DialogInputType kind) => kind switch
    {
        DialogInputType.Text => DialogLinkType.Text,
        DialogInputType.Choise => DialogLinkType.ChoiseGroup,
        _ => DialogLinkType.None,
    };
}
