namespace Engine.Input;

/// <summary>The controls that follow one finger from landing to lifting.</summary>
public sealed class TouchSlot
{
    private const double LongestTap = 0.2;
    private const float FurthestTap = 12f;

    private readonly InputHub _hub;
    private Vector2 _startPosition;
    private double _startTime;

    internal TouchSlot(Touchscreen screen, string path)
    {
        _hub = screen.Hub;
        Position = new VectorControl(screen, $"{path}/position");
        Press = new ButtonControl(screen, $"{path}/press");
        Tap = new ButtonControl(screen, $"{path}/tap");
    }

    public int Id { get; private set; }

    public VectorControl Position { get; }

    public ButtonControl Press { get; }

    /// <summary>Pressed and released at once when a short touch ends where it began.</summary>
    public ButtonControl Tap { get; }

    internal bool Follows(int id) => Press.IsHeld && Id == id;

    internal void Apply(TouchEvent touch)
    {
        // The position goes first, so that whoever hears of the press can ask where it is.
        _hub.Apply(Position, touch.Position);
        if (touch.Phase == TouchPhase.Began)
            (Id, _startPosition, _startTime) = (touch.Id, touch.Position, _hub.Clock);

        Set(Press, touch.Phase is TouchPhase.Began or TouchPhase.Moved);
        if (touch.Phase == TouchPhase.Ended && IsTap(touch.Position))
        {
            Set(Tap, true);
            Set(Tap, false);
        }
    }

    private bool IsTap(Vector2 endPosition) =>
        _hub.Clock - _startTime <= LongestTap && (endPosition - _startPosition).Length <= FurthestTap;

    private void Set(ButtonControl button, bool isHeld) => _hub.Apply(button, new Vector2(isHeld ? 1 : 0, 0));
}
