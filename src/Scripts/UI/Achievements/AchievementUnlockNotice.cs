using Engine.Audio;
using Engine.UI;
using Orvex.Localization;

/// <summary>
/// Tells the player, for a few seconds at the top of the screen, that the game services hold an achievement as earned.
/// Several earned at once take their turns. It runs on unscaled time, so it also shows over a paused game.
/// </summary>
[Requires(typeof(UiGroup))]
public sealed class AchievementUnlockNotice : Behaviour
{
    [Authored] private CsvLocalizationBuilder? _texts;
    [Authored] private Label? _title;
    [Authored] private AudioClip? _clip;
    [Authored] private float _fadeDuration = 0.35f;
    [Authored] private float _shownDuration = 3.5f;

    private readonly Queue<string> _waiting = [];
    private UiGroup _group = null!;
    private Routine? _showing;

    /// <summary>The achievement being told of now; null while nothing is shown.</summary>
    public string? Shown { get; private set; }

    protected override void OnCreate()
    {
        _group = RequireComponent<UiGroup>();
        _group.Alpha = 0f;
    }

    protected override void OnEnable() => this.Listen<AchievementUnlockedEvent>(OnAchievementUnlocked);

    protected override void OnDisable()
    {
        StopRoutine(_showing);
        _showing = null;
        _waiting.Clear();
        (_group.Alpha, Shown) = (0f, null);
    }

    private void OnAchievementUnlocked(AchievementUnlockedEvent unlocked)
    {
        _waiting.Enqueue(unlocked.Achievement.Id);
        if (_showing is not { IsRunning: true })
            _showing = StartRoutine(ShowInTurn());
    }

    private IEnumerator<Wait> ShowInTurn()
    {
        while (_waiting.TryDequeue(out var id))
        {
            Shown = id;
            UIUtility.SetUIText(_title, LocaleManager.GetLocaleText(_texts, id));
            if (_clip is not null)
                ServiceLocator.GetService<UISfxPlayer>().PlayAudio(_clip);
            yield return Wait.For(Fade(1f));
            yield return Wait.UnscaledSeconds(_shownDuration);
            yield return Wait.For(Fade(0f));
        }

        Shown = null;
    }

    private IEnumerator<Wait> Fade(float target)
    {
        while (_group.Alpha != target)
        {
            _group.Alpha = Scalar.MoveTowards(_group.Alpha, target, Time.UnscaledDelta / _fadeDuration);
            yield return Wait.NextFrame;
        }
    }
}
