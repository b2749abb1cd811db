/*
 * Chooses sounds from what the player does. Most start in OnStateEntered, which maps the new state
 * to a method, while grounded sword blows and footsteps come from events of their own states. Wall
 * sliding and climbing play as loops, so OnStateExited has to stop them. Every sound is made ready
 * in Prepare, which gives null when the channel or the clip is missing, and the calls chained
 * after it are then skipped.
 */
using Engine.Audio;
using Orvex.Audio;

/// <summary>The player's sounds. A sound whose clip is missing is skipped.</summary>
public sealed class PlayerSimpleSfxController : Behaviour
{
    /// <summary>
    /// Spreads reach to both sides of normal pitch: 0.05 allows 0.95 to 1.05.
    /// </summary>
    private const float SlightPitchSpread = 0.05f;
    private const float PitchSpread = 0.1f;
    private const float FootstepPitchSpread = 0.25f;
    private const float WallSlideFadeIn = 0.5f;
    private const float ClimbFadeIn = 0.25f;

    [Authored] private Player? _player;
    [Authored] private PlayerSecondaryAttack? _playerSecondaryAttack;
    [Authored] private AudioProperty? _sfxChannel;
    [Authored] private AudioClip? _footstep;
    [Authored] private AudioClip? _jump;
    [Authored] private AudioClip? _glideStart;
    [Authored] private AudioClip? _primaryAttack;
    [Authored] private AudioClip? _wallSlide;
    [Authored] private AudioClip? _climbUp;
    [Authored] private AudioClip? _climbDown;
    [Authored] private AudioClip? _hardlanding;
    [Authored] private AudioClip? _resurrectionHerb;
    [Authored] private AudioClip? _hurt;
    [Authored] private AudioClip? _fatalHurt;
    [Authored] private AudioClip? _die;

    public void PlayJumpFx() => Play(_jump, PitchSpread);

    public void PlayDoubleJumpFx() => Play(_jump, PitchSpread);

    public void PlayGlideStartFx() => Play(_glideStart, PitchSpread);

    public void PlaySwordAttackFx() => Play(_primaryAttack, PitchSpread);

    /// <summary>
    /// The sound belongs to the spell in use at that moment. With no attack component or no spell
    /// the clip is null, and nothing plays.
    /// </summary>
    public void PlaySecondarAttackFx() => Play(_playerSecondaryAttack?.CurrentMagicSpell?.InitSfx);

    public void PlayFootStepFx() => Play(_footstep, FootstepPitchSpread);

    /// <summary>
    /// A loop does not end by itself, so each of these needs its matching stop.
    /// </summary>
    public void PlayWallSlidingFx() => PlayLoop(_wallSlide, WallSlideFadeIn);

    public void StopWallSlidingFx() => StopLoop(_wallSlide);

    public void PlayClimbUpFx() => PlayLoop(_climbUp, ClimbFadeIn);

    public void StopClimbUpFx() => StopLoop(_climbUp);

    public void PlayClimbDownFx() => PlayLoop(_climbDown, ClimbFadeIn);

    public void StopClimbDownFx() => StopLoop(_climbDown);

    public void PlayHardlandFx() => Play(_hardlanding);

    public void PlayHurtFx() => Play(_hurt, SlightPitchSpread);

    public void PlayFatalHurtFx() => Play(_fatalHurt, SlightPitchSpread);

    public void PlayDieFx() => Play(_die);

    protected override void OnEnable()
    {
        this.Listen<PlayerAutoHealingEvent>(_ => Play(_resurrectionHerb));
        _player?.StateEntered += OnStateEntered;
        _player?.StateExited += OnStateExited;
        // One stay in the grounded attack state may hold several blows, so the sound follows the
        // event, and OnStateEntered leaves that state out.
        _player?.PrimaryAttackGroundedState.AttackPerformed += PlaySwordAttackFx;
        _player?.MoveState.StepPerformed += PlayFootStepFx;
    }

    protected override void OnDisable()
    {
        // Has to match OnEnable line for line, or a sound would play twice after the component is
        // switched off and on again.
        _player?.StateEntered -= OnStateEntered;
        _player?.StateExited -= OnStateExited;
        _player?.PrimaryAttackGroundedState.AttackPerformed -= PlaySwordAttackFx;
        _player?.MoveState.StepPerformed -= PlayFootStepFx;

        // A player who leaves the game halfway down a wall never leaves that state.
        OnStateExited(_player?.CurrentState);
    }

    /// <summary>
    /// The loop is found again by its clip, as no handle to it is kept. The service is optional
    /// here, because this also runs from OnDisable, when the audio player may already be gone.
    /// </summary>
    private static void StopLoop(AudioClip? clip) =>
        ServiceLocator.GetService<AudioPlayer>(false)?.GetAudio(clip)?.Stop();

    private void OnStateEntered(IActorState state)
    {
        // A type pattern also matches derived states, so PlayerWaterSwordState covers the cuts on
        // the water and under it. The first match wins, so a derived state that needs its own
        // sound must stand above its base. States not listed are silent.
        Action? play = state switch
        {
            PlayerJumpState or PlayerClimbJumpState or PlayerWallJumpState or PlayerWallClimbState => PlayJumpFx,
            PlayerDoubleJumpState => PlayDoubleJumpFx,
            PlayerGlideState => PlayGlideStartFx,
            PlayerPrimaryAttackInAirState or PlayerWaterSwordState => PlaySwordAttackFx,
            PlayerSecondaryAttackGroundedState or PlayerSecondaryAttackInAirState or PlayerSecondaryAttackSwimState
                or PlayerSecondaryAttackUnderwaterState => PlaySecondarAttackFx,
            PlayerWallSlideState => PlayWallSlidingFx,
            PlayerClimbUpState => PlayClimbUpFx,
            PlayerClimbDownState => PlayClimbDownFx,
            PlayerHardLandingState => PlayHardlandFx,
            PlayerHurtState or PlayerHurtInWaterState => PlayHurtFx,
            PlayerFatalHurtState => PlayFatalHurtFx,
            PlayerDieState => PlayDieFx,
            _ => null,
        };
        play?.Invoke();
    }

    private void OnStateExited(IActorState? state)
    {
        // Only looped sounds need an entry; the others run out by themselves. Null, which
        // OnDisable may pass, falls to the last case and does nothing. A new loop must be added
        // here as well as in OnStateEntered.
        Action? stop = state switch
        {
            PlayerWallSlideState => StopWallSlidingFx,
            PlayerClimbUpState => StopClimbUpFx,
            PlayerClimbDownState => StopClimbDownFx,
            _ => null,
        };
        stop?.Invoke();
    }

    private void Play(AudioClip? clip) => Prepare(clip)?.Play();

    /// <summary>
    /// A fresh pitch for each call keeps repeated sounds from being identical. Footsteps, with a
    /// spread of 0.25, fall between 0.75 and 1.25.
    /// </summary>
    private void Play(AudioClip? clip, float pitchSpread) =>
        Prepare(clip)?.SetPitch(Rng.Range(1f - pitchSpread, 1f + pitchSpread)).Play();

    /// <summary>
    /// The volume rises from 0 to 1 over fadeIn seconds, so a loop does not break in at full
    /// strength.
    /// </summary>
    private void PlayLoop(AudioClip? clip, float fadeIn) =>
        Prepare(clip)?.SetTarget(Transform).SetLoop(true).SetVolumeFade(0f, 1f, fadeIn).Play();

    /// <summary>
    /// Unlike StopLoop, this asks for the audio player without the false argument, so playing a
    /// sound counts on the service being there.
    /// </summary>
    private Audio? Prepare(AudioClip? clip) => _sfxChannel is null || clip is null
        ? null
        : ServiceLocator.GetService<AudioPlayer>().PrepareAudio(_sfxChannel, clip).SetPosition(Transform.Position);
}
