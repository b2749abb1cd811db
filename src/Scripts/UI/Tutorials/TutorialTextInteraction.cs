using Engine.Physics;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using Orvex.Tween;

/// <summary>
/// Shows texts in the room while the player stands in its trigger, until the player has done what they teach. While
/// shown, the texts keep inside the view, and fade while she, or anything else that must be seen, is behind them.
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

    /// <summary>How much of the texts shows while something that must be seen is behind them.</summary>
    [Authored] private float _givenWayAlpha = 0.15f;

    /// <summary>How near the view's edge the texts may come.</summary>
    [Authored] private float _viewMargin = 0.4f;

    // Giving way begins a little before the texts reach what lies behind them, so that they never seem to touch it.
    private const float NearBehind = 0.2f;

    private float _alpha;
    private float _clearance = 1f;
    private Vector2 _shift;
    private Transform[] _moved = [];
    private Vector3[] _restingPlaces = [];
    private Player? _pupil;
    private PlayerState? _lastState;
    private int _timesDone;

    /// <summary>Whether the texts can be read now.</summary>
    public bool IsShown => _alpha > 0.5f;

    private bool IsLearnt => _learntIn.Length > 0 && _timesDone >= _timesToLearn;

    protected override void OnCreate() => SetAlpha(0f);

    protected override void OnStart()
    {
        var moved = new List<Transform>();
        foreach (var text in _tutorialTexts)
            moved.Add(text.Transform);
        if (_prompt.Exists())
            moved.Add(_prompt!.Transform);
        _moved = [.. moved];
        _restingPlaces = Array.ConvertAll(_moved, moved => moved.LocalPosition);
    }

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

    protected override void OnLateFrame()
    {
        if (_alpha <= 0f || Drawn() is not { } drawn)
            return;

        if (Camera.Main is { } camera)
            KeepInView(drawn, camera.VisibleArea);

        var target = WhatMustBeSeen.IsWithin(drawn.Grown(NearBehind)) ? _givenWayAlpha : 1f;
        var step = _fadeInDuration > 0f ? (1f - _givenWayAlpha) * Time.UnscaledDelta / _fadeInDuration : 1f;
        _clearance = Scalar.MoveTowards(_clearance, target, step);
        SetAlpha(_alpha);
    }

    /// <summary>Moves the texts from their resting place just so far as to show them whole.</summary>
    private void KeepInView(Rect drawn, Rect view)
    {
        var resting = new Rect(drawn.Min - _shift, drawn.Size);
        var inside = view.Grown(-_viewMargin);
        var shift = new Vector2(Inwards(resting.Left, resting.Right, inside.Left, inside.Right),
            Inwards(resting.Bottom, resting.Top, inside.Bottom, inside.Top));
        if (shift == _shift)
            return;

        _shift = shift;
        for (var i = 0; i < _moved.Length; i++)
            _moved[i].Position = Transform.TransformPoint(_restingPlaces[i]) + shift;
    }

    /// <summary>How far a span must move to lie within another, the lower end first.</summary>
    private static float Inwards(float low, float high, float lowest, float highest) =>
        low < lowest ? lowest - low : high > highest ? highest - high : 0f;

    /// <summary>The box around the texts and their prompt, where they are drawn now.</summary>
    private Rect? Drawn()
    {
        Rect? drawn = null;
        foreach (var text in _tutorialTexts)
            drawn = Union(drawn, text.Bounds.Rect);
        if (_prompt.Exists() && _prompt!.GetComponent<UiRect>() is { } badge)
        {
            var (rect, transform) = (badge.Rect, badge.Transform);
            drawn = Union(drawn, Rect.FromCorners(transform.TransformPoint(rect.Min), transform.TransformPoint(rect.Max)));
        }

        return drawn;
    }

    private static Rect Union(Rect? so, Rect box) =>
        so is { } far ? Rect.FromCorners(Vector2.Min(far.Min, box.Min), Vector2.Max(far.Max, box.Max)) : box;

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
        var shown = alpha * _clearance;
        _prompt?.Alpha = shown;
        foreach (var text in _tutorialTexts)
            text.Alpha = shown;
    }
}
