/// <summary>Calls that a room wires to switch its things on (true) or off (false).</summary>
public sealed class ActivationEvent : Callback<bool>;
