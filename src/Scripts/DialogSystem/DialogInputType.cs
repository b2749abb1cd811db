/// <summary>What a step of a conversation shows.</summary>
public enum DialogInputType
{
    None = 0,
    Text = 10,
    Choise = 20,
}
