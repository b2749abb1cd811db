/*
 * Carries one line's content, and derives from its link what kind of step follows.
 */
using Engine.Rendering;

/// <summary>One spoken line, already translated.</summary>
public sealed record Dialog(string SpeakerName, Sprite? SpeakerPortrait, string Id, string LinkTo, string DialogText)
{
    public DialogLinkType LinkType => DialogUtilities.GetLinkType(LinkTo);
}
