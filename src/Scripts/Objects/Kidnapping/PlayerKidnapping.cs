/// <summary>The scene in which the player is carried off.</summary>
public sealed class PlayerKidnapping : Behaviour;
