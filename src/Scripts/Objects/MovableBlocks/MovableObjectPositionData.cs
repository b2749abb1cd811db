/*
 * Pairs a save id, which has no setter, with a position that later saves overwrite in place.
 */
using Engine.Storage;

/// <summary>Where a block was left.</summary>
public sealed class MovableObjectPositionData(string saveId, Vector2 position = default)
{
    [Saved] private string id = saveId;
    [Saved] private Vector2 pos = position;

    public string Id => id;

    public Vector2 Position
    {
        get => pos;
        set => pos = value;
    }
}
