using Engine.Audio;
using Engine.UI;
using Orvex.Localization;

/// <summary>
/// Tells the player, for a few seconds near the top of the screen, that the game services hold an achievement as
/// earned. Several earned at once take their turns. The pause menu fills that place with its tabs, so while it is open
/// the notice waits, and what it was telling of is told again in full once play goes on; so it does while a
/// conversation's portrait hangs there, and while a shop's page spreads over it. It also waits its turn behind the brief pieces of the HUD that share its place,
/// such as a location's name on arrival.
/// </summary>
[Requires(typeof(UiGroup))]
public sealed class AchievementUnlockNotice : Behaviour
{
    [Authored] private CsvLocalizationBuilder? _texts;
    [Authored] private Label? _title;
    [Authored] private AudioClip? _clip;
    [Authored] private float _fadeDuration = 0.35f;
    [Authored] private float _shownDuration = 3.5f;
    [Authored] private UiGroup[] _waitsFor = [];

    private readonly Queue<string> _waiting = [];
    private UiGroup _group = null!;
    private Routine? _showing;
    private bool _isMenuOpen;
    private bool _isTalking;
    private bool _isShopping;

    /// <summary>The achievement being told of now; null while nothing is shown.</summary>
    public string? Shown { get; private set; }

    protected override void OnCreate()
    {
        _group = RequireComponent<UiGroup>();
        _group.Alpha = 0f;
    }

    protected override void OnEnable()
    {
        this.Listen<AchievementUnlockedEvent>(OnAchievementUnlocked);
        this.Listen<GamePausedEvent>(OnGamePaused);
        this.Listen<GameResumeEvent>(OnGameResumed);
        this.Listen<DialogueStartedEvent>(OnDialogueStarted);
        this.Listen<DialogueEndedEvent>(OnDialogueEnded);

        // A conversation goes with its room, whether or not it was ended.
        this.Listen<SceneUnloadCompleted>(OnDialogueEnded);

        this.Listen<WeaponShoppingStartedEvent>(_ => Cover(ref _isShopping, true));
        this.Listen<HerbsShoppingStartedEvent>(_ => Cover(ref _isShopping, true));
        this.Listen<MagicSpellShoppingStartedEvent>(_ => Cover(ref _isShopping, true));
        this.Listen<SkillItemShoppingStartedEvent>(_ => Cover(ref _isShopping, true));
        this.Listen<WeaponShoppingEndedEvent>(_ => Cover(ref _isShopping, false));
        this.Listen<HerbsShoppingEndedEvent>(_ => Cover(ref _isShopping, false));
        this.Listen<MagicSpellShoppingEndedEvent>(_ => Cover(ref _isShopping, false));
        this.Listen<SkillItemShoppingEndedEvent>(_ => Cover(ref _isShopping, false));
    }

    protected override void OnDisable()
    {
        StopRoutine(_showing);
        _showing = null;
        _waiting.Clear();
        (_group.Alpha, Shown, _isMenuOpen, _isTalking, _isShopping) = (0f, null, false, false, false);
    }

    private bool IsCovered => _isMenuOpen || _isTalking || _isShopping;

    private void OnAchievementUnlocked(AchievementUnlockedEvent unlocked)
    {
        _waiting.Enqueue(unlocked.Achievement.Id);
        ShowWhenFree();
    }

    private void OnGamePaused(GamePausedEvent paused) => Cover(ref _isMenuOpen, true);

    private void OnGameResumed(GameResumeEvent resumed) => Cover(ref _isMenuOpen, false);

    private void OnDialogueStarted(DialogueStartedEvent started) => Cover(ref _isTalking, true);

    private void OnDialogueEnded(GameEvent ended) => Cover(ref _isTalking, false);

    /// <summary>Notes that the menu or a conversation now takes the notice's place, or has left it.</summary>
    private void Cover(ref bool isCovering, bool covers)
    {
        isCovering = covers;
        if (covers)
            GiveWay();
        else
            ShowWhenFree();
    }

    /// <summary>Puts away what is being told of, to be told again in full once its place is free.</summary>
    private void GiveWay()
    {
        if (Shown is null)
            return;

        StopRoutine(_showing);
        _showing = null;
        string[] again = [Shown, .. _waiting];
        _waiting.Clear();
        foreach (var id in again)
            _waiting.Enqueue(id);
        (_group.Alpha, Shown) = (0f, null);
    }

    private void ShowWhenFree()
    {
        if (!IsCovered && _showing is not { IsRunning: true })
            _showing = StartRoutine(ShowInTurn());
    }

    private IEnumerator<Wait> ShowInTurn()
    {
        while (_waiting.Count > 0)
        {
            while (IsCovered || IsPlaceTaken())
                yield return Wait.NextFrame;

            var id = _waiting.Dequeue();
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

    private bool IsPlaceTaken()
    {
        foreach (var group in _waitsFor)
        {
            if (group.Exists() && group.IsActiveAndEnabled && group.Alpha > 0f)
                return true;
        }

        return false;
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
