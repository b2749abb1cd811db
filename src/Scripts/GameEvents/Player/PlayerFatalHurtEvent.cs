/// <summary>The player touched a hazard that sends them back to the respawn point.</summary>
public sealed class PlayerFatalHurtEvent(PlayerFatalDamageData fatalDamageData) : GameEvent
{
    public PlayerFatalDamageData FatalDamageData => fatalDamageData;
}
