/*
 * Turns the player's state changes into effects: entering a state picks the effect, and leaving
 * the wall slide stops its particles. Steps come from the move state's own event. Most one-off
 * effects go through Spawn, which takes a template from the pool, places it where a ray meets the
 * ground and mirrors it by side. Jump and wall dust is then passed to Attach, so that it travels
 * with a moving platform. The bubble methods in the other part of the class are driven from the
 * same handlers.
 */
using Engine.Particles;
using Engine.Physics;

/// <summary>Raises the dust of the player's steps, jumps and landings.</summary>
public sealed partial class PlayerSimpleVfxController : Behaviour
{
    private const float GroundRayLength = 1.15f;
    private const float WallRayLength = 2f;
    private const float LimbHeight = 0.75f;
    private const float HalfWidth = 0.5f;
    private const float RunningJumpSpeed = 1f;

    [Authored] private Player _player = null!;
    [Authored] private Template? _hardlandingFxTemplate;
    [Authored] private Template? _groundJumpForwardFxTemplate;
    [Authored] private Template? _groundJumpUpwardFxTemplate;
    [Authored] private Template? _doubleJumpFxTemplate;
    [Authored] private Template? _wallJumpFxTemplate;
    [Authored] private Template? _wallClimbFxTemplate;
    [Authored] private Template[] _footStepFxTemplate = [];
    [Authored] private ParticleSystem? _wallSlidingParticles;

    private int Facing => _player.FacingDirection;

    public void PlayHardLandingFx() => Pools.Take(_hardlandingFxTemplate, GetGroundPoint(Vector2.Down));

    public void PlayGroundJumpFx()
    {
        // The absolute speed is compared, so running left counts like running right; at exactly 1
        // the upward dust is used.
        var isRunning = MathF.Abs(_player.Controller.Velocity.X) > RunningJumpSpeed;
        var dust = Spawn(isRunning ? _groundJumpForwardFxTemplate : _groundJumpUpwardFxTemplate, Vector2.Down, Facing);
        Attach(dust, _player.DataContainer.MovingPlatformData.MovingPlatform);
    }

    public void PlayDoubleJumpFx() => Pools.Take(_doubleJumpFxTemplate, Transform.Position + Vector3.Down * LimbHeight);

    /// <summary>
    /// The wall is looked for behind the player here, but in front for a climb.
    /// </summary>
    public void PlayWallJumpFx() => PlayWallFx(_wallJumpFxTemplate, -Facing);

    public void PlayWallClimbFx() => PlayWallFx(_wallClimbFxTemplate, Facing);

    public void PlayWallSlideFx() => _wallSlidingParticles?.Play();

    public void StopWallSlideFx() => _wallSlidingParticles?.Stop();

    public void PlayFootStepFx()
    {
        // Picks between the first two templates at about even odds. With only one authored, index
        // 1 is out of range and about half of the steps raise no dust.
        var index = Rng.Range(0, 101) > 50 ? 1 : 0;
        if (index < _footStepFxTemplate.Length)
            Spawn(_footStepFxTemplate[index], new Vector2(HalfWidth * Facing, -1f), Facing);
    }

    protected override void OnEnable()
    {
        _player.StateEntered += OnStateEntered;
        _player.StateExited += OnStateExited;
        _player.MoveState.StepPerformed += PlayFootStepFx;
        this.Listen<SceneUnloadCompleted>(_ => RestartBubbles());
        this.Listen<PlayerSwimStatusChangedEvent>(OnSwimStatusChanged);
    }

    protected override void OnDisable()
    {
        _player.StateEntered -= OnStateEntered;
        _player.StateExited -= OnStateExited;
        _player.MoveState.StepPerformed -= PlayFootStepFx;
    }

    private static IEnumerator<Wait> Follow(SceneObject effect, Transform platform)
    {
        // Taken once, before the platform moves on, and kept, so the dust holds its place on the
        // platform.
        var offset = effect.Transform.Position - platform.Position;
        // Ends once the effect is inactive, so the routine does not go on moving an effect that
        // has finished.
        while (effect.Exists() && effect.IsActive && platform.Exists())
        {
            effect.Transform.Position = platform.Position + offset;
            yield return Wait.NextFrame;
        }
    }

    private void OnStateEntered(IActorState state)
    {
        if (state == _player.HardLanding)
            PlayHardLandingFx();
        else if (state == _player.JumpState)
            PlayGroundJumpFx();
        else if (state == _player.DoubleJumpState)
            PlayDoubleJumpFx();
        else if (state == _player.WallJumpState)
            PlayWallJumpFx();
        else if (state == _player.WallClimbState)
            PlayWallClimbFx();
        else if (state == _player.WallSlideState)
            PlayWallSlideFx();
        else if (state == _player.DiveState)
            PlayBubbleFx();
        else if (state == _player.SwimOnSurfaceState || state == _player.JumpFromWaterState)
            StopBubbleFx();
    }

    /// <summary>
    /// The slide particles run until stopped, so they need an exit step; bubbles are stopped by
    /// entering the surface states instead.
    /// </summary>
    private void OnStateExited(IActorState? state)
    {
        if (state == _player.WallSlideState)
            StopWallSlideFx();
    }

    private void PlayWallFx(Template? template, int side)
    {
        var toWall = new Vector2(side, 0f);
        var walls = LayerMask.Of(Layers.Ground);
        // This ray only finds a platform to follow; Spawn casts its own for the position. It is
        // tried above the player's centre and then below, so a wall that reaches only one of the
        // two heights is still found. With no hit the platform is null and the dust stays where it
        // was placed.
        var hit = Cast.Ray(Transform.Position + Vector3.Up * LimbHeight, toWall, WallRayLength, walls);
        if (!hit.IsHit)
            hit = Cast.Ray(Transform.Position + Vector3.Down * LimbHeight, toWall, WallRayLength, walls);
        Attach(Spawn(template, toWall, side), hit.Collider?.GetComponentInParent<MovingPlatform>());
    }

    private SceneObject? Spawn(Template? template, Vector2 towardsGround, int side)
    {
        var effect = Pools.Take(template, GetGroundPoint(towardsGround));
        // A side of -1 flips the effect horizontally, so one template serves both directions.
        effect?.Transform.LocalScale = new Vector3(side, 1f, 1f);
        return effect;
    }

    private void Attach(SceneObject? effect, MovingPlatform? platform)
    {
        if (effect is not null && platform.Exists())
            StartRoutine(Follow(effect, platform.Transform));
    }

    /// <summary>Where the ground is in that direction, or else the edge of the player's body.</summary>
    private Vector3 GetGroundPoint(Vector2 direction)
    {
        var ground = LayerMask.Of(Layers.Ground, Layers.OneWayGround);
        if (Cast.Ray(Transform.Position, direction, GroundRayLength, ground) is { IsHit: true } hit)
            return hit.Point;

        // The switch is evaluated before the addition. With no ground in reach, straight down
        // gives a point one unit below the player, and a wall direction of (-1, 0) gives one 0.5
        // to the left. The slanted direction of a footstep matches neither case and gives the
        // player's own position.
        return Transform.Position + direction switch
        {
            { X: 0f } => Vector2.Down,
            { Y: 0f } => direction * HalfWidth,
            _ => Vector2.Zero,
        };
    }
}
