/// <summary>The puzzle of a jail.</summary>
public sealed class RotatingBlockPuzzleController : Behaviour
{
    public int PuzzleSolvingReward { get; private set; }
}
