/// <summary>What the player can raise at a rest point. <see cref="Character"/> is only their sum.</summary>
public enum PlayerMainAttributes
{
    Health,
    Power,
    Magic,
    Character,
}
