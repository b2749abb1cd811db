/*
 * Answers each change in the player's swim status with a splash picture and a sound, chosen by
 * whether the player is now in the water. The start looks up the player once and begins a delay,
 * and until that ends every change is ignored. When the player leaves the room, the effects are
 * shut off again.
 */
using Engine.Audio;
using Engine.Physics;

/// <summary>Splashes where the player enters or leaves water. One serves a whole room.</summary>
public sealed class WaterSplash : Behaviour
{
    // A player who swims into the room should not splash on arrival.
    private const float _fxPlayableDelay = 0.5f;

    /// <summary>
    /// One slot is enough: the probe reports the highest hit first, so this holds the water's top.
    /// </summary>
    private readonly CastHit[] _surface = new CastHit[1];

    [Authored] private Template? _splash_EnterFX_Template;
    [Authored] private Template? _splash_ExitFX_Template;
    [Authored] private float _verticalOffset;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _enterClip;
    [Authored] private AudioClip? _exitClip;

    private Transform? _player;
    private bool _isFxPlayable;
    private Routine? _fxActivationRoutine;

    protected override void OnEnable()
    {
        this.Listen<PlayerLeftTheRoomEvent>(OnPlayerLeft);
        this.Listen<PlayerSwimStatusChangedEvent>(OnSwimStatusChanged);
    }

    protected override void OnStart()
    {
        _player = Find.WithTag(Tags.Player)?.GetComponentInParent<Player>()?.Transform;
        _fxActivationRoutine = StartRoutine(AllowAfterDelay());
    }

    private IEnumerator<Wait> AllowAfterDelay()
    {
        yield return Wait.Seconds(_fxPlayableDelay);
        _isFxPlayable = true;
    }

    private void OnPlayerLeft(PlayerLeftTheRoomEvent left)
    {
        _isFxPlayable = false;
        // Without this, a player leaving within the first half second would have the effects
        // switched back on by the pending delay.
        StopRoutine(_fxActivationRoutine);
    }

    private void OnSwimStatusChanged(PlayerSwimStatusChangedEvent swim)
    {
        if (!_isFxPlayable || !_player.Exists())
            return;

        if (SplashFx.Probe(_player.Position, LayerMask.Of(Layers.Water), _surface) is [var hit])
            SplashFx.Spawn(
                swim.IsInWater ? _splash_EnterFX_Template : _splash_ExitFX_Template, hit.Point, _verticalOffset);
        // Outside the check above, so the sound plays even where the probe met no water.
        _sfxPlayer.OrNull()?.PlaySfx(swim.IsInWater ? _enterClip : _exitClip, _player.Position);
    }
}
