using Engine.Physics;

/// <summary>
/// A block of cracked wall that gives way after a number of sword hits. Broken, it is remembered for good; a secret
/// passage behind it is then marked on the map where the player stands.
/// </summary>
[Requires(typeof(EntitySaveIdCreator))]
[Requires(typeof(TilesBlockActivator))]
public sealed class BreakableWall : HitRecevier
{
    [Authored] private BreakeType _breakeType = BreakeType.SecretPassage;
    [Authored] private int _maxHitCount;
    [Authored] private BoxCollider? _searchTarget;

    private EntitySaveIdCreator _saveIdCreator = null!;
    private TilesBlockActivator _tileBlockActivator = null!;
    private BreakableWallDestroyedEvent wallDestroyedEvent = null!;
    private int _hitCount;

    public event Action<HitData>? Destroyed;

    public enum BreakeType
    {
        WallTiles = 0,
        SecretPassage = 1,
    }

    public bool HasWallBroken => _saveIdCreator.IsRecordedUnder(SavingCategory);

    public bool IsWallTile => _breakeType == BreakeType.WallTiles;

    public bool IsSecretPassage => _breakeType == BreakeType.SecretPassage;

    /// <summary>Where the hint of a hidden place points.</summary>
    public Vector3 SearchPoint => (_searchTarget?.Transform ?? Transform).Position;

    public override bool IsSolidObject => true;

    public override bool CanReceiveHit => !HasWallBroken;

    private string SavingCategory => _breakeType switch
    {
        BreakeType.WallTiles => SavingCategories.WallCracks,
        BreakeType.SecretPassage => SavingCategories.SecretArea,
        _ => "",
    };

    protected override void OnCreate()
    {
        _saveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _tileBlockActivator = RequireComponent<TilesBlockActivator>();
        wallDestroyedEvent = new BreakableWallDestroyedEvent(this);
    }

    /// <summary>A broken wall comes back as an open way.</summary>
    protected override void OnStart() => _tileBlockActivator.ActivateTiles(!HasWallBroken);

    protected override bool IsHittable(HitData hitData) => !HasWallBroken;

    /// <summary>A count of hits of 0 or less never breaks the wall, since the count must meet it exactly.</summary>
    protected override void OnHitApplied(HitData hitData)
    {
        base.OnHitApplied(hitData);
        if (++_hitCount == _maxHitCount)
            Break(hitData);
    }

    private void Break(HitData hit)
    {
        _tileBlockActivator.ActivateTiles(false);
        _saveIdCreator.RecordUnder(SavingCategory);
        if (IsSecretPassage)
            ServiceLocator.GetService<MinimapManager>().UnlockSecretPassageAtCurrentTile();
        Destroyed?.Invoke(hit);
        EventMessenger.Instance.Raise(wallDestroyedEvent);
    }
}
