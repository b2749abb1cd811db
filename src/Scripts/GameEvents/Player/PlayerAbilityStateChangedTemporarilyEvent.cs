/// <summary>One ability was switched off for a while (false) or given back (true).</summary>
public sealed class PlayerAbilityStateChangedTemporarilyEvent(string disabledAbility, bool value) : GameEvent
{
    public string DisabledAbility => disabledAbility;

    public bool Value => value;
}
