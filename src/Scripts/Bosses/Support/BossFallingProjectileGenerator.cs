using Orvex.ObjectPool;
using Orvex.Projectile;

/// <summary>
/// Drops projectiles one by one from a row of places, going through all of them twice in random order.
/// </summary>
public sealed class BossFallingProjectileGenerator : Behaviour
{
    private const int LoopCount = 2;

    private readonly List<Projectile> _projectiles = [];

    [Authored] private Boss? _boss;
    [Authored] private Transform _startPoint = null!;
    [Authored] private Transform _endPoint = null!;

    /// <summary>Shifts the row in the direction of firing.</summary>
    [Authored] private float _launcherOffset;
    [Authored] private Template _projectileTemplate = null!;
    [Authored] private int _projectileCount;
    [Authored] private float _durationBetweenShots;

    private Routine? _firing;

    /// <param name="direction">1 lays the row out from its start, -1 from its end.</param>
    public void FireProjectiles(int direction)
    {
        Vector2 origin = (direction == 1 ? _startPoint : _endPoint).Position;
        var spacing = Vector2.Distance(_startPoint.Position, _endPoint.Position) / Math.Max(_projectileCount - 1, 1);
        var places = new Vector2[_projectileCount];
        for (var i = 0; i < places.Length; i++)
            places[i] = origin + Vector2.Right * ((_launcherOffset + spacing * i) * direction);

        _firing?.Stop();
        _firing = StartRoutine(Fire(places));
    }

    public void StopActiveProjectiles()
    {
        _firing?.Stop();
        foreach (var projectile in _projectiles)
        {
            // One that has landed may be back out of its pool under another owner.
            if (projectile.Exists() && projectile.IsAlive && projectile.Owner == SceneObject)
                projectile.DestroyProjectile();
        }
    }

    protected override void OnStart()
    {
        if (_boss is { HasSaveableEnemyDestroyed: false })
            ServiceLocator.GetService<PoolManager>().CreatePool(_projectileTemplate, _projectileCount);
    }

    private static void Shuffle(Vector2[] places)
    {
        for (var i = places.Length - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i + 1);
            (places[i], places[other]) = (places[other], places[i]);
        }
    }

    private IEnumerator<Wait> Fire(Vector2[] places)
    {
        _projectiles.Clear();
        for (var pass = 0; pass < LoopCount; pass++)
        {
            Shuffle(places);
            foreach (var place in places)
            {
                if (BossShot.Launch(_projectileTemplate, SceneObject, place, Vector2.Down, 0f) is { } projectile)
                    _projectiles.Add(projectile);
                yield return Wait.Seconds(_durationBetweenShots);
            }
        }
    }
}
