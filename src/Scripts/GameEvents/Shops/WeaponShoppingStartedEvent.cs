/// <summary>The sword shop opens.</summary>
public sealed class WeaponShoppingStartedEvent : GameEvent;
