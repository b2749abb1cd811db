/// <summary>One answer, already translated. The save remembers it by its unique id once it has been picked.</summary>
public sealed record Choise(string UniqueId, string LinkTo, string ChoiseText)
{
    public DialogLinkType LinkType => DialogUtilities.GetLinkType(LinkTo);
}
