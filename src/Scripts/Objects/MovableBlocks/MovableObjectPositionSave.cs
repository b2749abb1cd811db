/*
 * Keeps one position record per save id in a list exchanged with SaveData. When the scene is taken
 * over, the block is put at its recorded position; when the player leaves the room or the game is
 * saved, the record is updated. FetchData must have run before the take-over, or there is no
 * record to find. With _useTargetPositionOnly, the only position ever recorded is the authored
 * target.
 */
using Engine.Physics;
using Orvex.Controller2D;

/// <summary>Remembers where a block was left, or only that it was brought to its target.</summary>
public sealed class MovableObjectPositionSave : Behaviour, ISaveable, IFetchable
{
    [Authored] private bool _savePosition;
    [Authored] private bool _useTargetPositionOnly;
    [Authored] private Vector2 _targetSavePosition;
    [Authored] private float _xPositionSnapThreshold = 1f;
    [Authored] private float _yPositionSnapThreshold = 0.5f;
    [Authored] private float _groundSearchDistance = 10f;

    private EntitySaveIdCreator? _entitySaveIdCreator;
    private Controller2D? _controller2D;
    private List<MovableObjectPositionData> _savedPositionData = [];

    private string SaveId => _entitySaveIdCreator?.SaveId ?? "";

    public void PopulateData(SaveData saveData) => saveData.MovableObjectPositions = _savedPositionData;

    public void FetchData(SaveData saveData) => _savedPositionData = saveData.MovableObjectPositions;

    public void MoveObjectToSavedPosition()
    {
        if (_savePosition && GetSavedPosition() is { } position)
            Transform.Position = position;
    }

    public void UpdatePositionData()
    {
        // An empty id would be shared by all blocks without one, so nothing is recorded under it.
        if (!_savePosition || SaveId.Length == 0 || GetSavePosition() is not { } position)
            return;

        // Changing the found record in place keeps one per id, which matters because the lookup
        // returns the first match.
        if (GetSavedPositionData() is { } record)
            record.Position = position;
        else
            _savedPositionData.Add(new MovableObjectPositionData(SaveId, position));
    }

    /// <summary>Null when there is no place worth keeping, so that an earlier one stays.</summary>
    public Vector3? GetSavePosition()
    {
        // A block caught in mid-air is recorded where it would land, not where it hangs.
        var place = _controller2D is { CollisionInfo.Below: true }
            ? Transform.Position
            : FindGroundedPoint(Transform.Position);
        if (!_useTargetPositionOnly || place is null)
            return place;

        // The target itself is stored, not the place reached. With a target of (10, 2) and the
        // default thresholds, (10.8, 2.4) is stored as (10, 2), while (11.2, 2) gives null.
        return IsPositionInThresholdRange(place.Value) ? (Vector3)_targetSavePosition : null;
    }

    public Vector3? GetSavedPosition() => GetSavedPositionData() is { } record ? (Vector3)record.Position : null;

    public MovableObjectPositionData? GetSavedPositionData() =>
        SaveId.Length == 0 ? null : _savedPositionData.Find(record => record.Id == SaveId);

    /// <summary>
    /// Both axes must be within their thresholds, and a distance equal to the threshold still
    /// counts.
    /// </summary>
    public bool IsPositionInThresholdRange(Vector3 position) =>
        MathF.Abs(position.X - _targetSavePosition.X) <= _xPositionSnapThreshold
        && MathF.Abs(position.Y - _targetSavePosition.Y) <= _yPositionSnapThreshold;

    /// <summary>Where the block would come to rest below the position; null over a chasm.</summary>
    public Vector3? FindGroundedPoint(Vector3 position)
    {
        // The ray starts half a height below the position, and the same half is added back to the
        // hit. For a height of 2 at y 5, it starts at 4; ground at 1 gives a resting y of 2.
        // Without a controller the half is 0.
        var halfHeight = Vector2.Up * ((_controller2D?.LosslessBoundsSize.Y ?? 0f) / 2f);
        var ground =
            Cast.Ray(position.XY - halfHeight, Vector2.Down, _groundSearchDistance, Layer.Named(Layers.Ground));
        return ground.IsHit ? (Vector3)(ground.Point + halfHeight) : null;
    }

    protected override void OnCreate()
    {
        _entitySaveIdCreator = GetComponent<EntitySaveIdCreator>();
        _controller2D = GetComponent<Controller2D>();
    }

    protected override void OnEnable()
    {
        this.ListenForSceneTakeOver(MoveObjectToSavedPosition);
        this.Listen<PlayerLeftTheRoomEvent>(_ => UpdatePositionData());
        this.Listen<GameSavingEvent>(_ => UpdatePositionData());
    }
}
