/// <summary>What is said when the player's powers are taken, and when they come back.</summary>
public abstract class PlayerCinematicDialog : ScriptedConversation
{
    protected void StartDialog() => StartConversation();
}
