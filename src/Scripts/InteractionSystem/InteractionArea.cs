/// <summary>A place where a press does something.</summary>
public sealed class InteractionArea : Behaviour;
