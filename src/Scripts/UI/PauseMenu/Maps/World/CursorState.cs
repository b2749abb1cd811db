/// <summary>How the drawn cursor stands to the points of the world map.</summary>
public enum CursorState
{
    Free,
    Snapping,
    Snapped,
    Unsnapping,
}
