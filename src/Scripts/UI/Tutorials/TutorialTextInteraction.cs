using Engine.Physics;
using Engine.Text;
using Engine.UI;
using Orvex.Tween;

/// <summary>
/// Shows texts in the room while the player stands in its trigger, until the player has done what they teach.
/// </summary>
public sealed class TutorialTextInteraction : Behaviour
{
    private const string StatePrefix = nameof(Player);

    [Authored] private WorldText[] _tutorialTexts = [];

    /// <summary>The key or button that the texts speak of.</summary>
    [Authored] private UiGroup? _prompt;
    [Authored] private float _fadeInDuration = 0.2f;
    [Authored] private float _fadeOutDuration = 0.4f;

    /// <summary>
    /// The player's states that show the lesson learnt, named as their classes without "Player" in front, so that
    /// "PrimaryAttack" is any swing of the sword. None keeps the lesson up.
    /// </summary>
    [Authored] private string[] _learntIn = [];

    /// <summary>How often the player must do it, in the trigger, before the lesson leaves for this visit.</summary>
    [Authored] private int _timesToLearn = 1;

    private float _alpha;
    private Player? _pupil;
    private PlayerState? _lastState;
    private int _timesDone;

    /// <summary>Whether the texts can be read now.</summary>
    public bool IsShown => _alpha > 0.5f;

    private bool IsLearnt => _learntIn.Length > 0 && _timesDone >= _timesToLearn;

    protected override void OnCreate() => SetAlpha(0f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        _pupil = other.GetComponentInParent<Player>();
        if (!IsLearnt)
            _alpha.LTTo(1f, _fadeInDuration, SetAlpha);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        _pupil = null;
        _alpha.LTTo(0f, _fadeOutDuration, SetAlpha);
    }

    protected override void OnFrame()
    {
        if (IsLearnt || !_pupil.Exists() || _pupil!.CurrentState is not { } state || state == _lastState)
            return;

        _lastState = state;
        if (!ShowsLearning(state))
            return;

        _timesDone++;
        if (IsLearnt)
            _alpha.LTTo(0f, _fadeOutDuration, SetAlpha);
    }

    private bool ShowsLearning(PlayerState state)
    {
        var name = state.GetType().Name.AsSpan();
        if (!name.StartsWith(StatePrefix, StringComparison.Ordinal))
            return false;

        foreach (var learnt in _learntIn)
        {
            if (name[StatePrefix.Length..].StartsWith(learnt, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    private void SetAlpha(float alpha)
    {
        _alpha = alpha;
        _prompt?.Alpha = alpha;
        foreach (var text in _tutorialTexts)
            text.Alpha = alpha;
    }
}
