namespace Engine.Navigation;

/// <summary>
/// Finds shortest paths with A* over the corners of a free space. Which corners see each other is worked out when a
/// search first needs to know, and remembered.
/// </summary>
internal sealed class PathFinder(FreeSpace space)
{
    private const int Start = -1;

    private readonly Corner[] _corners = space.Corners;
    private readonly int[]?[] _links = new int[space.Corners.Length][];
    private readonly int[] _cameFrom = new int[space.Corners.Length];
    private readonly bool[] _isSettled = new bool[space.Corners.Length];
    private readonly PriorityQueue<Step, float> _open = new();

    public FreeSpace Space => space;

    /// <summary>Adds the bends between two free points to the list, in order. False if there is no way.</summary>
    public bool TryAddBends(Vector2 start, Vector2 goal, List<Vector2> bends)
    {
        if (space.IsClear(start, goal))
            return true;

        Array.Clear(_isSettled);
        _open.Clear();
        for (var i = 0; i < _corners.Length; i++)
        {
            if (_corners[i].IsGrazedFrom(start))
                Open(new Step(Start, i, Vector2.Distance(start, _corners[i].Position)), goal);
        }

        while (_open.TryDequeue(out var step, out _))
        {
            // Most first steps never come up, so the costly look along them is put off until here.
            var corner = _corners[step.To];
            if (_isSettled[step.To] || (step.From == Start && !space.IsClear(start, corner.Position)))
                continue;

            (_isSettled[step.To], _cameFrom[step.To]) = (true, step.From);
            if (space.IsClear(corner.Position, goal))
            {
                AddWayTo(step.To, bends);
                return true;
            }

            foreach (var next in _links[step.To] ??= FindLinks(step.To))
            {
                var length = Vector2.Distance(corner.Position, _corners[next].Position);
                if (!_isSettled[next])
                    Open(new Step(step.To, next, step.Cost + length), goal);
            }
        }

        return false;
    }

    private void Open(Step step, Vector2 goal) =>
        _open.Enqueue(step, step.Cost + Vector2.Distance(_corners[step.To].Position, goal));

    private int[] FindLinks(int index)
    {
        using var links = ScratchList<int>.Rent();
        var from = _corners[index];
        for (var i = 0; i < _corners.Length; i++)
        {
            var to = _corners[i];
            var grazesBoth = to.IsGrazedFrom(from.Position) && from.IsGrazedFrom(to.Position);
            if (grazesBoth && space.IsClear(from.Position, to.Position))
                links.Items.Add(i);
        }

        return [.. links.Items];
    }

    private void AddWayTo(int corner, List<Vector2> bends)
    {
        if (_cameFrom[corner] != Start)
            AddWayTo(_cameFrom[corner], bends);
        bends.Add(_corners[corner].Position);
    }

    private readonly record struct Step(int From, int To, float Cost);
}
