namespace Engine.Animation;

/// <summary>Plays one clip through once, for a scripted moment. What it keys stays as the clip leaves it.</summary>
public sealed class Timeline : ClipPlayer
{
    private readonly Playhead _playhead = new();

    [Authored] public AnimationClip Clip { get; init; } = null!;

    [Authored] public bool PlayOnEnable { get; init; }

    public bool IsPlaying => _playhead.Clip is not null;

    private protected override IEnumerable<AnimationClip> Clips => [Clip];

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            _playhead.Seek(Clip, 0f);
    }

    public void Stop() => _playhead.Clear();

    internal override void Advance(float seconds)
    {
        while (IsPlaying && IsActiveAndEnabled)
        {
            // The values go first, so that an event finds things where the clip has them at its moment.
            var reached = _playhead.Advance(ref seconds);
            Values.Mix(_playhead, 1f);
            Values.Write();
            if (reached is null)
                break;

            EventSender.Send(reached, this);
        }

        if (_playhead.IsOver)
            Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }
}
