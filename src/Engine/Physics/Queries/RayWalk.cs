/*
 * Tracks the next border crossing on each axis separately and steps the axis that crosses first,
 * so one move changes either the column or the row. Crossings are measured in multiples of the
 * direction's length, so the reach must be too.
 */
namespace Engine.Physics;

/// <summary>Steps through the grid cells that a ray crosses, nearest first.</summary>
internal struct RayWalk
{
    private Axis _x;
    private Axis _y;

    public RayWalk(Vector2 origin, Vector2 direction)
    {
        _x = new(origin.X, direction.X);
        _y = new(origin.Y, direction.Y);
    }

    public readonly int Column => _x.Cell;

    public readonly int Row => _y.Cell;

    /// <summary>Enters the next cell, unless it begins beyond <paramref name="reach"/>.</summary>
    public bool Advance(float reach) => _x.NextBorder < _y.NextBorder ? _x.Advance(reach) : _y.Advance(reach);

    private struct Axis
    {
        private readonly int _step;
        private readonly float _stride;

        public Axis(float origin, float direction)
        {
            Cell = PieceGrid.CellOf(origin);
            _step = direction > 0f ? 1 : -1;
            _stride = PieceGrid.CellSize / MathF.Abs(direction);
            // The border ahead is the cell's upper edge when moving up, its lower edge when moving
            // down: from cell 2, 3 or 2 times the cell size.
            var border = (Cell + (direction > 0f ? 1 : 0)) * PieceGrid.CellSize;
            // Infinity is below no reach, so an axis without movement never advances.
            NextBorder = direction == 0f ? float.PositiveInfinity : (border - origin) / direction;
        }

        public int Cell { readonly get; private set; }

        public float NextBorder { readonly get; private set; }

        public bool Advance(float reach)
        {
            if (!(NextBorder < reach))
                return false;

            Cell += _step;
            NextBorder += _stride;
            return true;
        }
    }
}
