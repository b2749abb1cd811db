/// <summary>
/// The puzzle of a jail: once the faces of both columns read as its solution, it is solved for good and pays
/// the player for it.
/// </summary>
[Requires(typeof(EntitySaveIdCreator))]
public sealed class RotatingBlockPuzzleController : Behaviour
{
    /// <summary>What a puzzle pays for its number of blocks that turn, from one to seven.</summary>
    private static readonly int[] RewardByActiveBlocks = [0, 1, 10, 50, 100, 250, 500, 1000];

    /// <summary>
    /// When set, the left solution also serves the right column, and what is entered for the right
    /// is ignored.
    /// </summary>
    [Authored] private bool _isSolutionMirrored;
    [Authored] private int[] _leftSolution = [];
    [Authored] private int[] _rightSolution = [];

    private EntitySaveIdCreator _saveIdCreator = null!;
    private RotatingBlockColumn[] _columns = [];
    private int[] _currentLeftColumnIds = [];
    private int[] _currentRightColumnIds = [];
    private bool _isPuzzleSolved;
    private MagicianJailPuzzleSolvedEvent _puzzleSolved = null!;

    public int PuzzleSolvingReward { get; private set; }

    /// <summary>
    /// The flag covers this session and the save record earlier ones. It needs _saveIdCreator, so
    /// it can be asked only after OnCreate.
    /// </summary>
    public bool HasPuzzleSolved() =>
        _isPuzzleSolved || _saveIdCreator.IsRecordedUnder(SavingCategories.Puzzles);

    /// <summary>
    /// Hands out the array itself, not a copy, so callers must only read it. An unknown position
    /// gives an empty one.
    /// </summary>
    public int[] GetSolution(RotatingBlockColumn.ColumnPositioning positioning) => positioning switch
    {
        RotatingBlockColumn.ColumnPositioning.Left => _leftSolution,
        RotatingBlockColumn.ColumnPositioning.Right => _rightSolution,
        _ => [],
    };

    protected override void OnCreate()
    {
        _saveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _columns = GetComponentsInChildren<RotatingBlockColumn>();
        _puzzleSolved = new MagicianJailPuzzleSolvedEvent(this);
        // Has to come before the arrays below are sized. With four faces on the left and none on
        // the right, the right array would otherwise get length 0 and could not match the mirrored
        // solution.
        if (_isSolutionMirrored)
            _rightSolution = _leftSolution;
        _currentLeftColumnIds = new int[_leftSolution.Length];
        _currentRightColumnIds = new int[_rightSolution.Length];
    }

    protected override void OnEnable()
    {
        foreach (var column in _columns)
            column.ColumnStatusUpdated += OnColumnStatus;
    }

    protected override void OnDisable()
    {
        foreach (var column in _columns)
            column.ColumnStatusUpdated -= OnColumnStatus;
    }

    protected override void OnStart()
    {
        var active = 0;
        foreach (var block in GetComponentsInChildren<RotatingPuzzleBlock>())
        {
            if (block.IsActive)
                active++;
        }

        // Three active blocks pay 50 and none pays 0; eight or more fall outside the table and
        // also give 0.
        PuzzleSolvingReward = active < RewardByActiveBlocks.Length ? RewardByActiveBlocks[active] : 0;
    }

    private void OnColumnStatus(RotatingBlockColumn.ColumnPositioning positioning, int[] faces)
    {
        if (HasPuzzleSolved())
            return;

        var current = positioning switch
        {
            RotatingBlockColumn.ColumnPositioning.Left => _currentLeftColumnIds,
            RotatingBlockColumn.ColumnPositioning.Right => _currentRightColumnIds,
            _ => [],
        };
        // Copied because the column refills and resends one array. The shorter length limits the
        // copy: three faces against a solution of four leave the last entry at its initial 0.
        Array.Copy(faces, current, Math.Min(faces.Length, current.Length));

        // A chain of turns is judged after its last one.
        if (!Array.Exists(_columns, static column => column.IsAnyBlockIsRotating()))
            CompareWithSolution();
    }

    /// <summary>
    /// Both columns must match face by face in order. A column that has not reported yet is
    /// compared as zeros.
    /// </summary>
    private void CompareWithSolution()
    {
        if (_isPuzzleSolved
            || !_leftSolution.AsSpan().SequenceEqual(_currentLeftColumnIds)
            || !_rightSolution.AsSpan().SequenceEqual(_currentRightColumnIds))
            return;

        // The flag and the record are set before the event goes out, so listeners that call
        // HasPuzzleSolved already get true.
        _isPuzzleSolved = true;
        _saveIdCreator.RecordUnder(SavingCategories.Puzzles);
        EventMessenger.Instance.Raise(_puzzleSolved);
    }
}
