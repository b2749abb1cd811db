/// <summary>The puzzle of a jail.</summary>
public sealed class RotatingBlockPuzzleController : Behaviour;
