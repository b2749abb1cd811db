/*
 * Gives each player state its lifecycle and its short names for the player's data and components.
 * Entering turns on the animator flag and stamps the time, updating is left to the derived states,
 * and leaving turns the flag off and undoes the temporary overrides. Derived states call the base
 * method first, then do their own work, and ask for a successor through ChangeTo. The state
 * machine they share through the player decides which state is current.
 */
using Engine.Animation;
using Orvex.Controller2D;

/// <summary>
/// One thing that the player can be doing. While it is current, its animator flag is on. Whatever it changes through
/// the <c>…UntilExit</c> methods is put back when it is left.
/// </summary>
public abstract partial class PlayerState(Player player, string animBoolName) : IActorState
{
    protected readonly Player player = player;
    /// <summary>
    /// Read once at construction, so the player's state machine must exist before its states are
    /// created. The properties below go through the player at each use instead.
    /// </summary>
    protected readonly ActorStateMachine stateMachine = player.StateMachine;

    public string AnimBoolName { get; protected set; } = animBoolName;

    public int EnterFrame { get; private set; }

    public float EnterTime { get; private set; }

    /// <summary>
    /// Keeps its value after the state is left, so other states can measure a pause from it, as
    /// PlayerFallState does with the glide.
    /// </summary>
    public float ExitTime { get; private set; }

    protected PlayerOnGroundData onGroundData => player.DataContainer.OnGroundData;
    protected PlayerInAirData inAirData => player.DataContainer.InAirData;
    protected PlayerClimbData climbData => player.DataContainer.ClimbData;
    protected PlayerDieData dieData => player.DataContainer.DieData;
    protected PlayerGlideData glideData => player.DataContainer.GlideData;
    protected PlayerHardLandData hardLandData => player.DataContainer.HardLandData;
    protected PlayerJumpData jumpData => player.DataContainer.JumpData;
    protected PlayerHurtData hurtData => player.DataContainer.HurtData;
    protected PlayerMoveObjectData moveObjectData => player.DataContainer.MoveObjectData;
    protected PlayerSwimData swimData => player.DataContainer.SwimData;
    protected PlayerWallActionData wallActionData => player.DataContainer.WallActionData;
    protected PlayerInteractionData interactionData => player.DataContainer.InteractionData;
    protected PlayerLocationChangeData locationChangeData => player.DataContainer.LocationChangeData;
    protected PlayerOverridenMovementData overridenMovementData => player.DataContainer.OverridenMovementData;
    protected PlayerPrimaryAttackData primaryAttackData => player.DataContainer.PrimaryAttackData;
    protected PlayerSecondaryAttackData secondaryAttackData => player.DataContainer.SecondaryAttackData;

    protected PlayerInputHandler inputHandler => player.InputHandler;
    protected Controller2D controller => player.Controller;
    protected Animator animator => player.Animator;
    protected PlayerOxygen oxygen => player.Oxygen;
    protected PlayerPrimaryAttack primaryAttack => player.PrimaryAttack;
    protected PlayerSecondaryAttack secondaryAttack => player.SecondaryAttack;
    protected PlayerDamageReceiver damageReceiver => player.DamageReceiver;
    protected PlayerAbilityController abilityController => player.AbilityController;

    /// <summary>
    /// Restarts at 0 on each entry, because EnterState stamps EnterTime.
    /// </summary>
    protected float TimeInState => Time.Now - EnterTime;

    public virtual void EnterState()
    {
        SetAnimBool(true);
        (EnterFrame, EnterTime) = (Time.Frame, Time.Now);
    }

    public virtual void UpdateState()
    {
    }

    /// <summary>
    /// An override that puts back more than the UntilExit methods cover must still call this, or
    /// the flag and the overrides would outlast the state.
    /// </summary>
    public virtual void ExitState()
    {
        SetAnimBool(false);
        ExitTime = Time.Now;
        UndoOverrides();
    }

    public virtual void AnimationEvent()
    {
    }

    public virtual void AnimationBoolEvent(bool value)
    {
    }

    public virtual void AnimationIntEvent(int value)
    {
    }

    public virtual void AnimationStringEvent(string eventName)
    {
    }

    /// <summary>
    /// The first change of a frame wins. The rest of the old state's update still runs, on the values that the new
    /// state has just set.
    /// </summary>
    protected void ChangeTo(PlayerState state, bool when = true)
    {
        // The condition is an argument, so it has been evaluated before this call. A change
        // doesn't end the caller's update either; a state that must stop there has to return by
        // itself.
        if (when)
            stateMachine.ChangeToState(state);
    }

    /// <summary>
    /// The old flag goes off before the name changes, since SetAnimBool works on the current name
    /// and could no longer reach the old one. The new name stays for later entries too.
    /// </summary>
    protected void SwapAnimation(string animBoolName)
    {
        SetAnimBool(false);
        AnimBoolName = animBoolName;
        SetAnimBool(true);
    }

    protected void SetAnimBool(bool value)
    {
        if (AnimBoolName != "")
            animator.SetBool(AnimBoolName, value);
    }
}
