/// <summary>What a link in a conversation leads to.</summary>
public enum DialogLinkType
{
    None = 0,
    Text = 10,
    ChoiseGroup = 20,
    EndingAction = 30,
}
