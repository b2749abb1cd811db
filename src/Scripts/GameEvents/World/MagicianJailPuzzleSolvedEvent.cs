/// <summary>The blocks of a jail's puzzle are all in place.</summary>
public sealed class MagicianJailPuzzleSolvedEvent(RotatingBlockPuzzleController puzzleController) : GameEvent
{
    public RotatingBlockPuzzleController PuzzleController => puzzleController;
}
