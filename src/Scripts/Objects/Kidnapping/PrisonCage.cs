/*
 * Turns the player's charges into shifts of the cage and, at the edge, into its fall. Each frame
 * WatchForCharge notes a full-speed run in _fullSpeedDirection, and a side contact spends it on
 * one ram. A ray below the next position then picks Shift or Fall. A fall ends in Crash, which
 * breaks the cage and notes its side; StoreSide saves that side when the player leaves the room.
 * On a later visit OnStart reads it back and LieBroken sets the final pose directly.
 */
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Orvex.SpriteUtilities;
using Orvex.Tween;

/// <summary>A cage on a ledge. Each charge against a wall shifts it, until it goes over the edge and breaks.</summary>
public sealed partial class PrisonCage : Behaviour
{
    private const float GroundSearchRange = 1f;

    // The bars ring a little higher with each charge as the cage leans out over the edge, so no two rams sound alike.
    private const float RamPitchRise = 0.08f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    [Authored] private Transform _leftWall = null!;
    [Authored] private Transform _rightWall = null!;
    [Authored] private SceneObject _mainColliderRoot = null!;
    [Authored] private SceneObject _brokenColliderRoot = null!;

    /// <summary>Solid once the cage has fallen to the right, when this wall is on top.</summary>
    [Authored] private SceneObject _leftCollider = null!;
    /// <summary>
    /// The mirror case: solid once the cage has fallen to the left.
    /// </summary>
    [Authored] private SceneObject _rightCollider = null!;
    [Authored] private CageStateAnimation[] _cageStateAnimations = [new(), new()];

    /// <summary>Negative downwards.</summary>
    [Authored] private float _fallVerticalRange;

    /// <summary>How far to the side the cage lies on later visits: all its shifts and the one that tips it.</summary>
    [Authored] private float _fallHorizontalRange;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _moveClip;
    [Authored] private AudioClip? _destroyClip;
    [Authored] private float _playerTargetSpeed = 7f;
    [Authored] private float _playerSpeedUpRange = 2f;
    [Authored] private float _moveRange = 0.4f;
    [Authored] private float _moveDuration = 0.45f;
    [Authored] private float _fallingDuration = 0.6f;
    [Authored] private float _fallingTargetAngle = 90f;

    private Player? _player;
    /// <summary>
    /// True from a ram until its shift ends, which keeps a second ram from starting a rival tween.
    /// After a fall it stays true, and _hasCageDestroyed stops the frame work.
    /// </summary>
    private bool _isCageMoving;
    private bool _hasCageDestroyed;
    /// <summary>
    /// Taken before any shift, because LieBroken measures the resting place from here.
    /// </summary>
    private Vector3 _defaultPosition;
    /// <summary>
    /// 1 for right, -1 for left, and 0 until the cage crashes during this visit. LieBroken leaves
    /// it at 0, so StoreSide has nothing to write for a cage that was already broken.
    /// </summary>
    private int _droppedDirection;
    /// <summary>
    /// Direction of a charge that has qualified but not yet hit anything; null when there is none.
    /// </summary>
    private int? _fullSpeedDirection;
    private int _charges;

    protected override void OnCreate()
    {
        _defaultPosition = Transform.Position;
        _brokenColliderRoot.SetActive(false);
    }

    protected override void OnEnable() => this.Listen<PlayerLeftTheRoomEvent>(_ => StoreSide());

    protected override void OnStart()
    {
        _player = PlayerLookup.Get<Player>();
        // Only a saved side, 1 or -1, gets through; 0 means nothing is stored and the cage stays
        // whole.
        if (GetMoveDirectionFromId(FetchSavedId()) is not 0 and var side)
            LieBroken(side);
    }

    protected override void OnFrame()
    {
        if (_hasCageDestroyed || !_player.Exists())
            return;

        // Runs before the contact test, so a charge counts only if the speed still holds in the
        // frame where contact is seen. It also runs during a shift, so the next charge can build
        // up meanwhile.
        WatchForCharge(_player);
        if (_isCageMoving || !_player.Controller.CollisionInfo.AnySide || _fullSpeedDirection is not { } direction)
            return;

        (_isCageMoving, _fullSpeedDirection) = (true, null);
        _player.SwitchToPushCageStae();
        if (WouldFall(direction))
            Fall(direction);
        else
            Shift(direction);
        // The count goes up after it is used: the first ram plays at pitch 1, the second at 1.08,
        // the third at 1.16.
        _sfxPlayer?.PlaySfx(_moveClip, pitch: 1f + RamPitchRise * _charges++);
    }

    private void WatchForCharge(Player player)
    {
        var facing = player.FacingDirection;
        // Multiplying by the facing makes the distance to the wall ahead positive on either side.
        // Facing right at 7 with the wall at 10 gives 3; facing left at 8 with the wall at 4 gives
        // (4 - 8) * -1 = 4. With a range of 2 both are long enough.
        var runUp = ((facing > 0 ? _rightWall : _leftWall).Position.X - player.Transform.Position.X) * facing;
        if (MathF.Abs(player.Controller.Velocity.X) < _playerTargetSpeed)
            _fullSpeedDirection = null;
        else if (runUp >= _playerSpeedUpRange)
            _fullSpeedDirection ??= facing;
    }

    private Vector3 ShiftedPosition(int direction) => Transform.Position + Vector3.Right * (_moveRange * direction);

    /// <summary>
    /// Tests the place the cage would move to, not where it stands. No ground within 1 unit below
    /// that point means this ram tips it over.
    /// </summary>
    private bool WouldFall(int direction) =>
        !Cast.Ray(ShiftedPosition(direction), Vector2.Down, GroundSearchRange, Ground).IsHit;

    private void Shift(int direction) => Transform.LTPositionTo(ShiftedPosition(direction), _moveDuration)
        .SetEaseType(EaseType.ExpoEaseOut)
        .SetCompletionCallback(_ => _isCageMoving = false);

    private void Fall(int direction)
    {
        // From here until Break turns on the broken colliders, neither set is solid, so the
        // tumbling cage can't push the player or catch on the ledge.
        _mainColliderRoot.SetActive(false);
        _player?.InputHandler.DeactivateControls(resetCurrentValues: true);

        var start = Transform.Position;
        // X and Y run as separate tweens because the drop is eased differently from the sideways
        // move. SetX and SetY each write one axis and keep the other, so the two don't overwrite
        // each other.
        start.X.LTTo(ShiftedPosition(direction).X, _fallingDuration, SetX);
        Transform.LTRotateTo(Transform.LocalRotation.Angles + FallenAngles(direction), _fallingDuration)
            .SetEaseType(EaseType.SineEaseIn);
        start.Y.LTTo(start.Y + _fallVerticalRange, _fallingDuration, SetY)
            .SetEaseType(EaseType.SineEaseIn)
            .SetCompletionCallback(_ => Crash(direction));
    }

    private void SetX(float x) => Transform.Position = Transform.Position with { X = x };

    private void SetY(float y) => Transform.Position = Transform.Position with { Y = y };

    /// <summary>
    /// A fall to the right turns the cage by -90 degrees about Z, one to the left by 90. Fall adds
    /// this to the current angles, while LieBroken uses it as the whole rotation.
    /// </summary>
    private Vector3 FallenAngles(int side) => new(0f, 0f, _fallingTargetAngle * -side);

    private void Crash(int side)
    {
        // Must be set here for StoreSide, which saves nothing while the direction is 0.
        _droppedDirection = side;
        Break(side);
        foreach (var part in _cageStateAnimations)
            part.PlayCrashingAnimation(flipped: side < 0);
        _player.OrNull()?.InputHandler.ActivateControls();
        _sfxPlayer?.PlaySfx(_destroyClip);
    }

    /// <summary>
    /// Sets the end pose in one step, with no tween, sound or change to the player's input. The
    /// ranges must match where a real fall ends, or the cage will lie somewhere else on the next
    /// visit.
    /// </summary>
    private void LieBroken(int side)
    {
        Break(side);
        Transform.Position = _defaultPosition + new Vector3(_fallHorizontalRange * side, _fallVerticalRange);
        Transform.LocalRotation = Rotation.FromAngles(FallenAngles(side));
        foreach (var part in _cageStateAnimations)
            part.PlayBrokenAnimation(flipped: side < 0);
    }

    /// <summary>
    /// The state shared by a fresh crash and a restored wreck. The flag ends the charge checks in
    /// OnFrame for good, and only the wall that ends up on top is made solid.
    /// </summary>
    private void Break(int side)
    {
        _hasCageDestroyed = true;
        _mainColliderRoot.SetActive(false);
        _brokenColliderRoot.SetActive(true);
        _rightCollider.SetActive(side < 0);
        _leftCollider.SetActive(side > 0);
    }

    /// <summary>A picture of the cage; it has one behind the player and one in front.</summary>
    public sealed class CageStateAnimation
    {
        [Authored] private SpriteRenderer? _spriteRenderer;
        [Authored] private SpriteAnimator? _animator;
        [Authored] private SpriteAnimationClip? _crashingClip;
        [Authored] private SpriteAnimationClip? _brokenClip;

        public void PlayCrashingAnimation(bool flipped) => PlayClip(_crashingClip, flipped);

        public void PlayBrokenAnimation(bool flipped) => PlayClip(_brokenClip, flipped);

        public void PlayClip(SpriteAnimationClip? clip, bool flipped)
        {
            _spriteRenderer?.FlipX = flipped;
            _animator?.Play(clip);
        }
    }
}
