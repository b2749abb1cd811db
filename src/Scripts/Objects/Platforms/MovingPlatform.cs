/// <summary>Carries whoever stands on it.</summary>
public sealed class MovingPlatform : Behaviour;
