/// <summary>The sword shop has closed.</summary>
public sealed class WeaponShoppingEndedEvent : GameEvent;
