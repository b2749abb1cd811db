/// <summary>Sends in waves of enemies.</summary>
public sealed class WaveController : Behaviour;
