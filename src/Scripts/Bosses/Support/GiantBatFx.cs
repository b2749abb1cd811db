using Engine.Audio;

/// <summary>Makes the pursuing bat roar now and then, once it has taken wing.</summary>
public sealed class GiantBatFx : EnemyCompanion, IActivatable
{
    private const string RoarTrigger = "roar";
    private const int RoarLayer = 1;
    private const float FirstRoarDelay = 1f;

    [Authored] private EnemyState? _enemyFlyTowardsPlayer;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip[] _clips = [];

    /// <summary>The range of seconds between roars.</summary>
    [Authored] private float _minRate = 1f;
    [Authored] private float _maxRate = 1f;

    private int _lastValue = -1;
    private int _lastSecondValue = -1;

    /// <summary>
    /// Its own dice: a bellow only shakes the view, and must not change what the fight's own chances bring.
    /// </summary>
    private RandomSource Dice => field ??= RandomSource.Of(SceneObject.Name + nameof(GiantBatFx));

    public bool Activate()
    {
        StartRoutine(RoarAfter(FirstRoarDelay));
        return true;
    }

    public void Deactivate()
    {
    }

    /// <summary>Called by the roar's animation.</summary>
    public void EndOfRoar() => Enemy.Animator.SetLayerWeight(RoarLayer, 0f);

    protected override void OnStart()
    {
        if (_enemyFlyTowardsPlayer is not null)
            StartRoutine(RoarInFlight(_enemyFlyTowardsPlayer));
    }

    protected override void OnValidate()
    {
        _minRate = MathF.Max(_minRate, 0f);
        _maxRate = MathF.Max(_maxRate, _minRate);
    }

    private IEnumerator<Wait> RoarInFlight(EnemyState flight)
    {
        yield return Wait.Until(() => flight.EnterFrame != 0);
        while (true)
            yield return Wait.For(RoarAfter(Dice.Range(_minRate, _maxRate)));
    }

    private IEnumerator<Wait> RoarAfter(float delay)
    {
        yield return Wait.Seconds(delay);

        // A bellow over the death throes would hide them, and shake the view for a fight that is over.
        if (Enemy.IsDead)
            yield break;

        Enemy.Animator.SetLayerWeight(RoarLayer, 1f);
        Enemy.Animator.SetTrigger(RoarTrigger);
        if (_clips.Length > 0)
            _sfxPlayer?.PlaySfx(_clips[ChooseClip()]);
        Enemy.RaiseImpact();
    }

    /// <summary>Any clip, but none for a third time running while there is another.</summary>
    private int ChooseClip()
    {
        var mustChange = _clips.Length > 1 && _lastValue >= 0 && _lastValue == _lastSecondValue;
        var index = mustChange
            ? (_lastValue + Dice.Range(1, _clips.Length)) % _clips.Length
            : Dice.Range(0, _clips.Length);
        (_lastSecondValue, _lastValue) = (_lastValue, index);
        return index;
    }
}
