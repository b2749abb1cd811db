/*
 * Runs a repeated jump attack, cycling _subStateAction through jumping, striking and grounding
 * until totalStrikingCount is reached. Leap starts each round, Hang stops the boss in the air when
 * the flight time is up, and Land raises the spikes and counts the strike. Animation events drive
 * the rest: one releases the dive, the other either starts the next leap or sets hasAttackEnded.
 * Gravity is replaced by Leap and zeroed by Hang, so ExitState must restore the value read in
 * OnInitialize.
 */
using Engine.Audio;
using Engine.Physics;
using Orvex.VectorUtilities;

/// <summary>
/// Jumps towards the player, hangs in the air, strikes down and raises spikes where it lands, several times running.
/// </summary>
public sealed class BossStrikeToGroundAttackState : EnemyAreaAttackBaseState
{
    private const float GroundSearchMargin = 1f;

    /// <summary>The farthest in x that one jump goes.</summary>
    [Authored] private float maxRangeToAttack;

    /// <summary>How high above the ground the boss hangs before it strikes.</summary>
    [Authored] private float targetHeight;
    [Authored] private float timeToAirTargetMin;
    [Authored] private float timeToAirTargetMax;
    [Authored] private float jumpingGravity;

    /// <summary>Strikes in one visit.</summary>
    [Authored] private int totalStrikingCount;
    [Authored] private float strikeSpeed;
    [Authored] private float lastAttackTimeDecrement;
    [Authored] private AudioClip? groundedClip;

    private readonly string _groundedAnimName = "grounded";
    private readonly string _jumpAnimName = "jump";
    private readonly string _strikeAnimName = "strike";

    private GroundedSpikeGenerator? _spikeGenerator;
    /// <summary>
    /// Counts landings in the current visit; ExitState resets it, so an interrupted attack starts
    /// over in full.
    /// </summary>
    private int _strikeCount;
    private float _timeToTarget;
    private float _defaulltGravity;
    private Vector2 _lastHorizontalMovingDirection;
    private TimedStage<SubStateAction> _subStateAction = new(SubStateAction.None);

    public enum SubStateAction
    {
        Jumping,
        Striking,
        Grounding,
        None,
    }

    public override bool IsReadyToTransition() =>
        _subStateAction.Current == SubStateAction.None && base.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        Leap();
    }

    public override void UpdateState()
    {
        switch (_subStateAction.Current)
        {
            case SubStateAction.Jumping:
                Controller.Move();
                // The launch velocity was solved for exactly this flight time, so its end is the
                // moment when the boss should be at the hanging point.
                if (_subStateAction.Elapsed >= _timeToTarget)
                    Hang();
                break;
            case SubStateAction.Striking:
                Controller.Move();
                if (IsGrounded)
                    Land();
                break;
            // The base update is held back while jumping and striking, and runs during grounding,
            // the stage in which hasAttackEnded gets set.
            default:
                base.UpdateState();
                break;
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        _subStateAction.Enter(SubStateAction.None);
        _strikeCount = 0;
        // Hanging and diving left a zero or downward direction behind, so the last leap's
        // horizontal one is put back before turning to it.
        Enemy.SetMovingDirection(_lastHorizontalMovingDirection);
        TurnToMovingDirection();
        Controller.Gravity = _defaulltGravity;
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
    }

    // The last strike's end is the attack's end; those before it lead to the next jump.
    public override void OnAnimationStringEvent(string value)
    {
        // Until this event arrives, the boss hangs still without gravity. The dive then keeps a
        // set speed, since gravity stays at zero.
        if (value == AnimEventName_On && _subStateAction.Current == SubStateAction.Striking)
        {
            Enemy.SetMovementParameters(Vector2.Down, strikeSpeed, 0f);
            Controller.Velocity.Y = Enemy.GetVerticalVelocityRaw();
            PlayAttackSfx();
        }
        else if (value == AnimEventName_Off && _subStateAction.Current == SubStateAction.Grounding)
        {
            // With a total of 3, the first two landings leave 2 and 1 and lead to another leap,
            // and the third leaves 0 and ends the attack. The test comes after a landing, so a
            // total of zero still gives one strike.
            if (totalStrikingCount - _strikeCount <= 0)
            {
                hasAttackEnded = true;
                return;
            }

            Animator.SetTrigger(_jumpAnimName);
            PlayPreAttackSfx();
            Leap();
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _spikeGenerator = GetComponent<GroundedSpikeGenerator>();
        _defaulltGravity = Controller.Gravity;
    }

    private void Leap()
    {
        _subStateAction.Enter(SubStateAction.Jumping);
        // Needed on every leap, not just the first, because Hang set gravity to zero.
        Controller.Gravity = jumpingGravity;
        var position = Transform.Position;
        // Caps the jump: with a limit of 6, a player 10 away gives a jump of 6 and the longest
        // flight time, and one 3 away gives a share of 0.5 and a time midway between the two.
        var reach = MathF.Min(Enemy.DistanceToPlayer, maxRangeToAttack);
        var target = new Vector3(position.X + reach * Enemy.FacingDirectionToPlayer, GroundHeight() + targetHeight, 0f);
        var share = maxRangeToAttack > 0f ? Scalar.Clamp01(MathF.Abs(position.X - target.X) / maxRangeToAttack) : 0f;
        _timeToTarget = timeToAirTargetMin + (timeToAirTargetMax - timeToAirTargetMin) * share;
        Controller.Velocity = Velocity.ParabolicInitialVelocity(position, target, _timeToTarget, jumpingGravity);
        _lastHorizontalMovingDirection = new Vector2(Scalar.Sign(Controller.Velocity.X), 0f);
        TurnTowards(Scalar.Sign(Controller.Velocity.X));
    }

    /// <summary>
    /// Searches one body height plus 1 unit down from the boss. On a miss the height is 0, so
    /// targetHeight then counts from the world's zero level.
    /// </summary>
    private float GroundHeight()
    {
        var reach = Controller.LosslessBoundsSize.Y + GroundSearchMargin;
        var hit = Cast.Ray(Transform.Position, Vector2.Down, reach, LayerMask.Of(Layers.Ground));
        return hit.IsHit ? hit.Point.Y : 0f;
    }

    private void Hang()
    {
        _subStateAction.Enter(SubStateAction.Striking);
        Enemy.SetMovementParameters(Vector2.Zero, 0f, 0f);
        // Stops what is left of the leap's velocity, which would otherwise carry the boss past the
        // hanging point.
        Controller.Velocity = Vector3.Zero;
        Controller.Gravity = 0f;
        Animator.SetTrigger(_strikeAnimName);
    }

    private void Land()
    {
        PlaySfx(groundedClip);
        Enemy.RaiseImpact();
        _subStateAction.Enter(SubStateAction.Grounding);
        // Counted on landing, before the animation's off event compares it with the total.
        _strikeCount++;
        _spikeGenerator?.ActivateSpikes(Enemy);
        Animator.SetTrigger(_groundedAnimName);
    }
}
