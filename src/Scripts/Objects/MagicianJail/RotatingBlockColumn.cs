/// <summary>A column of a jail's puzzle: it decides which of its blocks a blow turns, and reports their faces.</summary>
public sealed class RotatingBlockColumn : Behaviour
{
    /// <summary>After one blow is placed, the column ignores blows for so long: one swing turns one block.</summary>
    private const float _timeThreshold = 0.4f;

    [Authored] private ColumnPositioning _positioning;

    private RotatingPuzzleBlock[] _blocks = [];
    private RotatingBlockPuzzleController? _puzzleController;
    private float? _lastCheckTime;

    public event Action<ColumnPositioning, int[]>? ColumnStatusUpdated;

    public enum ColumnPositioning
    {
        Left = 0,
        Right = 1,
    }

    /// <summary>The faces shown, in the order of the column's children, which is that of the solution.</summary>
    public int[] CurrentBlockIds { get; set; } = [];

    public RotatingPuzzleBlock? FindClosestBlock(HitData hitData)
    {
        if (_lastCheckTime is { } last && Time.Now - last < _timeThreshold)
            return null;

        _lastCheckTime = Time.Now;
        RotatingPuzzleBlock? closest = null;
        var closestDistance = float.MaxValue;
        var hit = (Vector2)hitData.HitPosition;
        foreach (var block in _blocks)
        {
            var distance = Vector2.Distance((Vector2)block.Transform.Position, hit);
            if (distance < closestDistance)
                (closest, closestDistance) = (block, distance);
        }

        return closest;
    }

    public bool IsAnyBlockIsRotating() => Array.Exists(_blocks, static block => block.IsRotating);

    protected override void OnCreate()
    {
        var blocks = new List<RotatingPuzzleBlock>();
        foreach (var child in Transform.Children)
        {
            if (child.GetComponent<RotatingPuzzleBlock>() is { } block)
                blocks.Add(block);
        }

        _blocks = [.. blocks];
        _puzzleController = GetComponentInParent<RotatingBlockPuzzleController>();
        CurrentBlockIds = new int[_blocks.Length];
    }

    protected override void OnEnable()
    {
        foreach (var block in _blocks)
            block.RotationFinished += OnRotationFinished;
        this.Listen<MagicianJailPuzzleSolvedEvent>(_ => Darken());
    }

    protected override void OnDisable()
    {
        foreach (var block in _blocks)
            block.RotationFinished -= OnRotationFinished;
    }

    /// <summary>Blocks that take no part always show their faces of the solution, and a solved column all of them.</summary>
    protected override void OnStart()
    {
        if (_puzzleController.OrNull() is { } controller)
        {
            var solution = controller.GetSolution(_positioning);
            var isSolved = controller.HasPuzzleSolved();
            for (var i = 0; i < _blocks.Length && i < solution.Length; i++)
            {
                if (!isSolved && _blocks[i].IsActive)
                    continue;

                _blocks[i].SetBlockSprite(solution[i], overrideDefaultSprite: true);
                if (isSolved)
                    _blocks[i].SetBlockActive(false, useTransition: false);
            }
        }

        ReportStatus();
    }

    private void OnRotationFinished(RotatingPuzzleBlock block) => ReportStatus();

    private void ReportStatus()
    {
        for (var i = 0; i < _blocks.Length; i++)
            CurrentBlockIds[i] = _blocks[i].FaceId;
        ColumnStatusUpdated?.Invoke(_positioning, CurrentBlockIds);
    }

    private void Darken()
    {
        foreach (var block in _blocks)
            block.SetBlockActive(false, useTransition: true);
    }
}
