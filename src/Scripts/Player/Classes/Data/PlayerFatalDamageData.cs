/// <summary>How a fatal hazard sends the player back.</summary>
public sealed class PlayerFatalDamageData;
