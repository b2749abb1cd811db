/*
 * Turns a puzzle block through its four faces and keeps its picture, face number and readiness for
 * blows in step. An accepted blow goes from OnHitApplied to RotateCube, then to a routine that
 * turns the linked blocks after a delay. The animator's callbacks reopen the block part-way
 * through the clip and report the end through RotationFinished, on which the column passes its
 * faces on. IsActive gates blows and callbacks, while SetBlockSprite and SetBlockActive set the
 * resting state.
 */
using Engine.Rendering;
using Orvex.SpriteUtilities;
using Orvex.Tween;

/// <summary>
/// A four-sided block of a jail's puzzle. A blow turns it a face onwards, and may turn other blocks shortly after.
/// </summary>
[Requires(typeof(SpriteAnimator))]
public sealed class RotatingPuzzleBlock : HitRecevier
{
    public const int TotalSideCount = 4;

    /// <summary>The frame of a turn from which the block takes blows again, before the turn has ended.</summary>
    public const int ReactivationFrameId = 4;
    public const string ReactivationEventName = "Reactivate";

    [Authored] private bool _isActiveOnStart;
    [Authored] private int _faceId;
    [Authored] private SpriteRenderer? _mainSprite;
    [Authored] private DelayUsage _delayUsage = DelayUsage.PerBlock;
    [Authored] private TargetAction[] _effectingBlocks = [];

    /// <summary>Clip k turns face k into face k + 1; a backward clip k turns it into face k - 1.</summary>
    [Authored] private SpriteAnimationClip[] _forwardClips = [];
    [Authored] private SpriteAnimationClip[] _backwardClips = [];

    /// <summary>The unlit block, drawn over it while it takes no part.</summary>
    [Authored] private SpriteRenderer? _spriteNoGlow;
    [Authored] private Sprite[] _singleSides_NoGlow = [];
    [Authored] private float _delayDuration = 0.07f;
    [Authored] private float _transitionDuration = 0.5f;

    private SpriteAnimator _spriteAnimator = null!;
    private RotatingBlockColumn? _blockColumn;
    private Wait _delayWaitSeconds;
    /// <summary>
    /// Once this is set, SetBlockSprite returns at once and changes neither picture nor face.
    /// </summary>
    private Sprite? _overridenSprite;
    private Routine? _effectingCubeActionRoutine;

    public event Action<RotatingPuzzleBlock>? RotationFinished;

    public enum RotatingDirection
    {
        Forward = 0,
        Backward = 1,
    }

    /// <summary>
    /// PerAction waits once before the whole list, PerBlock before each target. With three targets
    /// and 0.07 seconds, the first turns them together at about 0.07, the second at about 0.07,
    /// 0.14 and 0.21.
    /// </summary>
    public enum DelayUsage
    {
        PerAction = 0,
        PerBlock = 1,
    }

    public int FaceId => _faceId;

    public bool IsActive { get; private set; }

    /// <summary>
    /// Raised as a turn begins and cleared when its clip ends. The controller, through the column,
    /// puts off its comparison while any block has it set.
    /// </summary>
    public bool IsRotating { get; private set; }

    public override bool IsSolidObject => true;

    public static int GetDirectionIncrement(RotatingDirection direction) => direction switch
    {
        RotatingDirection.Forward => 1,
        RotatingDirection.Backward => -1,
        _ => 0,
    };

    /// <param name="overrideDefaultSprite">Freezes the picture: later calls leave it as it is.</param>
    public void SetBlockSprite(int faceId, bool overrideDefaultSprite)
    {
        if (_overridenSprite is not null)
            return;

        // The picture in which the turn onto that face ends.
        var turn = (faceId + TotalSideCount - 1) % TotalSideCount;
        // Face 2 gives turn 1 and face 0 gives turn 3, because clip 3 wraps round to face 0. A
        // turn without a clip yields no picture.
        var clip = turn >= 0 && turn < _forwardClips.Length ? _forwardClips[turn] : null;
        var picture = clip?.GetSprite(clip.AnimationLength - 1, reversed: false);
        // Face and picture change together or not at all; if either the renderer or the picture is
        // missing, the old face stays and nothing is frozen.
        if (_mainSprite is not null && picture is not null)
        {
            _mainSprite.Sprite = picture;
            _faceId = faceId;
            if (overrideDefaultSprite)
                _overridenSprite = picture;
        }

        RefreshUnlitPicture();
    }

    public void SetBlockActive(bool value, bool useTransition)
    {
        if (_spriteNoGlow is not null)
        {
            // RotateCube changes the face without touching the unlit sprite, so it is brought up
            // to date before it may become visible.
            RefreshUnlitPicture();
            // The unlit sprite lies on top, so its alpha runs opposite to the state: 0 for an
            // active block, 1 for an inactive one.
            var alpha = value ? 0f : 1f;
            if (useTransition)
                _spriteNoGlow.LTAlphaTo(alpha, _transitionDuration).SetEaseType(EaseType.SineEaseInOut);
            else
                _spriteNoGlow.Color = _spriteNoGlow.Color.WithAlpha(alpha);
        }

        IsActive = value;
        CanReceiveHit = value;
    }

    /// <summary>Turns the block whatever it is doing: the puzzle's own chains rely on that.</summary>
    public void RotateCube(RotatingDirection direction)
    {
        IsRotating = true;
        CanReceiveHit = false;
        // The clip is chosen by the face being left, so this must happen before _faceId is changed
        // below.
        var clips = direction == RotatingDirection.Forward ? _forwardClips : _backwardClips;
        if (_faceId >= 0 && _faceId < clips.Length)
            _spriteAnimator.Play(clips[_faceId], forceToPlay: true);

        var face = _faceId + GetDirectionIncrement(direction);
        // Wraps at both ends: forward from 3 gives 4 % 4 = 0, backward from 0 gives -1 + 4 = 3.
        // FaceId thus names the new face from the start of the turn, while the clip still plays.
        _faceId = face < 0 ? face + TotalSideCount : face % TotalSideCount;
    }

    protected override void OnValidate()
    {
        if (_forwardClips.Length != TotalSideCount || _backwardClips.Length != TotalSideCount)
            throw new InvalidOperationException($"Give the block {TotalSideCount} forward and backward clips.");

        // OnTurnFrame and OnTurnEnded depend on these notices; without the end notice a block
        // would stay marked as rotating and its turn would go unreported.
        foreach (var clip in (SpriteAnimationClip[])[.. _forwardClips, .. _backwardClips])
        {
            clip.RequireEvent(ReactivationEventName, ReactivationFrameId);
            clip.RequireEndNotice();
        }
    }

    protected override void OnCreate()
    {
        _spriteAnimator = RequireComponent<SpriteAnimator>();
        _blockColumn = GetComponentInParent<RotatingBlockColumn>();
        _delayWaitSeconds = Wait.Seconds(_delayDuration);
        SetBlockSprite(_faceId, overrideDefaultSprite: false);
        SetBlockActive(_isActiveOnStart, useTransition: false);
    }

    protected override void OnEnable()
    {
        _spriteAnimator.AnimationStarted += OnTurnStarted;
        _spriteAnimator.FrameEntered += OnTurnFrame;
        _spriteAnimator.AnimationEnded += OnTurnEnded;
    }

    protected override void OnDisable()
    {
        _spriteAnimator.AnimationStarted -= OnTurnStarted;
        _spriteAnimator.FrameEntered -= OnTurnFrame;
        _spriteAnimator.AnimationEnded -= OnTurnEnded;
    }

    /// <summary>One swing may reach several blocks of a column; only the nearest to it turns.</summary>
    protected override void OnHitApplied(HitData hitData)
    {
        // IsActive is tested first because FindClosestBlock starts the column's pause as it
        // answers; a blow on an inactive block must not use that up.
        if (!IsActive || (_blockColumn is not null && _blockColumn.FindClosestBlock(hitData) != this))
            return;

        RotateCube(RotatingDirection.Forward);
        // The block can be hit again before its chain is done. The new blow drops the targets
        // still waiting and starts the list afresh.
        StopRoutine(_effectingCubeActionRoutine);
        _effectingCubeActionRoutine = StartRoutine(TurnEffectedBlocks());
    }

    private IEnumerator<Wait> TurnEffectedBlocks()
    {
        if (_delayUsage == DelayUsage.PerAction)
            yield return _delayWaitSeconds;

        foreach (var target in _effectingBlocks)
        {
            if (_delayUsage == DelayUsage.PerBlock)
                yield return _delayWaitSeconds;
            // Calls RotateCube directly, so a target does not set off its own list; two blocks
            // that name each other cannot turn without end.
            target.Block.OrNull()?.RotateCube(target.Direction);
        }

        _effectingCubeActionRoutine = null;
    }

    private void RefreshUnlitPicture()
    {
        if (_spriteNoGlow is null)
            return;

        // Lifts -1 to face 3. A face beyond the array shows no sprite.
        var face = _faceId < 0 ? _faceId + TotalSideCount : _faceId;
        _spriteNoGlow.Sprite = face < _singleSides_NoGlow.Length ? _singleSides_NoGlow[face] : null;
    }

    private void OnTurnStarted(SpriteAnimationClip clip)
    {
        if (IsActive)
            CanReceiveHit = false;
    }

    private void OnTurnFrame(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        // Number and name must both match, so other events in the clip do not reopen the block
        // early.
        if (IsActive && frame.Frame == ReactivationFrameId && frame.EventName == ReactivationEventName)
            CanReceiveHit = true;
    }

    private void OnTurnEnded(SpriteAnimationClip clip)
    {
        if (!IsActive)
            return;

        // Cleared before the event is raised: the controller checks for rotating blocks within
        // that call, and would otherwise skip the comparison after the last turn.
        IsRotating = false;
        CanReceiveHit = true;
        RotationFinished?.Invoke(this);
    }

    /// <summary>A block that this one turns, and which way.</summary>
    public sealed class TargetAction
    {
        [Authored] private RotatingPuzzleBlock? _block;
        [Authored] private RotatingDirection _direction;

        public RotatingPuzzleBlock? Block => _block;

        public RotatingDirection Direction => _direction;
    }
}
