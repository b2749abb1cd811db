/*
 * Shows a jail's energy, door and core according to two separate states: whether the puzzle is
 * solved and whether the magician is freed. OnStart sets the picture for a state already reached
 * and starts the glow of an unsolved jail. Later changes come by event: the solved puzzle runs
 * FadeEnergy, and the magician's Rescued runs OpenDoor.
 */
using Engine.Animation;
using Engine.Rendering;
using Orvex.SpriteUtilities;
using Orvex.Tween;

/// <summary>The cage of energy round a captive magician, which fades once the jail's puzzle is solved.</summary>
public sealed class MagicianJail : Behaviour
{
    private const float GlowLow = 0.7f;

    [Authored] private RotatingBlockPuzzleController? _puzzleController;
    [Authored] private CaptiveMagician? _magician;
    [Authored] private SpriteRenderer? _cageDoor;
    [Authored] private SpriteAnimator? _cageDoorAnimator;
    [Authored] private SpriteAnimationClip? _cageDoorOpening;
    [Authored] private SpriteRenderer? _cageEnerygGlow;
    [Authored] private SpriteRenderer[] _fadableSprites = [];
    [Authored] private SpriteRenderer? _centerPointCore;
    [Authored] private float _fadingDuration = 1f;

    /// <summary>One swing of the glow, from bright to dim.</summary>
    [Authored] private float _cageEnergyGlowingRate = 0.35f;

    /// <summary>
    /// Keeps the default id until OnStart begins a glow, so FadeEnergy has a value to pass even
    /// when none was started.
    /// </summary>
    private int _cageGlowingTweenId = Tween<float>.DefaultObjectId;
    private Animator? _animator;

    protected override void OnCreate() => _animator = GetComponent<Animator>();

    protected override void OnEnable()
    {
        if (_magician is not null)
            _magician.Rescued += OpenDoor;
        this.Listen<MagicianJailPuzzleSolvedEvent>(_ => FadeEnergy());
    }

    protected override void OnDisable()
    {
        if (_magician is not null)
            _magician.Rescued -= OpenDoor;
    }

    protected override void OnStart()
    {
        var isSolved = _puzzleController.OrNull()?.HasPuzzleSolved() == true;
        // The controller does not raise its event for a puzzle already solved, so the faded state
        // is set here directly.
        if (isSolved)
        {
            _animator?.Enabled = false;
            foreach (var energy in _fadableSprites)
                energy.Enabled = false;
        }

        _centerPointCore?.Enabled = isSolved;
        // The door depends on the rescue, not on the puzzle: a solved jail whose magician still
        // waits keeps its door. With no magician assigned it is hidden.
        _cageDoor?.Enabled = _magician.OrNull() is { } magician && !magician.HasRescued();
        if (!isSolved && _cageEnerygGlow is not null)
        {
            _cageGlowingTweenId = _cageEnerygGlow.LTAlphaFromTo(1f, GlowLow, _cageEnergyGlowingRate)
                .SetLoop(LoopMode.PingPong)
                .SetEaseType(EaseType.SineEaseInOut)
                .TargetObjectID;
        }
    }

    private void OpenDoor() => _cageDoorAnimator?.Play(_cageDoorOpening);

    private void FadeEnergy()
    {
        // The glow loops without end; if its sprite is also among the fading ones, both tweens
        // would otherwise drive the same alpha.
        Tweener.StopIfExists(_cageGlowingTweenId);
        if (_fadableSprites.Length > 0)
        {
            // The animator is switched off only in the completion callback, so it keeps running
            // while the sprites fade.
            _fadableSprites.LTAlphaTo(0f, _fadingDuration)
                .SetEaseType(EaseType.SineEaseOut)
                .SetCompletionCallback(_ => _animator?.Enabled = false);
        }

        if (_centerPointCore is null)
            return;

        // OnStart left the core disabled, so it must be enabled for its fade from 0 to 1 to be
        // seen.
        _centerPointCore.Enabled = true;
        _centerPointCore.LTAlphaFromTo(0f, 1f, _fadingDuration).SetEaseType(EaseType.SineEaseOut);
    }
}
