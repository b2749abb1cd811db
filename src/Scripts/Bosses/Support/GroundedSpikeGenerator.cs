/// <summary>Grows two rows of spikes outwards from an enemy's feet, pair by pair, and draws them in again.</summary>
public class GroundedSpikeGenerator : Behaviour
{
    private const int TargetSubRootCount = 2;

    /// <summary>
    /// Has two children, each holding a row of <see cref="GrowingSpike"/> objects, the nearest first.
    /// </summary>
    [Authored] private Transform _spikeRoot = null!;

    /// <summary>Seconds from one pair to the next.</summary>
    [Authored] private float _growingOffset;
    [Authored] private float _destroyingOffset;
    [Authored] private float _lifeTime;

    private (GrowingSpike First, GrowingSpike Second)[] _pairs = [];
    private Routine? _growing;
    private Routine? _removing;

    public void ActivateSpikes(Enemy enemy)
    {
        _spikeRoot.Position = enemy.Transform.Position + Vector3.Down * (enemy.Controller.LosslessBoundsSize.Y / 2f);
        _growing?.Stop();
        _growing = StartRoutine(Grow());
        _removing?.Stop();
        _removing = StartRoutine(Remove());
    }

    protected override void OnCreate()
    {
        var rows = _spikeRoot.Children.ToArray().Select(row => row.GetComponentsInChildren<GrowingSpike>()).ToArray();
        if (rows.Length == TargetSubRootCount && rows[0].Length == rows[1].Length)
            _pairs = [.. rows[0].Zip(rows[1])];
    }

    private IEnumerator<Wait> Grow()
    {
        foreach (var (first, second) in _pairs)
        {
            first.ActivateSpikes();
            second.ActivateSpikes();
            yield return Wait.Seconds(_growingOffset);
        }
    }

    private IEnumerator<Wait> Remove()
    {
        yield return Wait.Seconds(_lifeTime);
        foreach (var (first, second) in _pairs)
        {
            first.DeactivateSpikes();
            second.DeactivateSpikes();
            yield return Wait.Seconds(_destroyingOffset);
        }
    }
}
