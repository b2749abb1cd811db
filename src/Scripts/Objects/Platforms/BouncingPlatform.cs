/*
 * Offers a bounce to the player while they touch its trigger, and withdraws it with a null when
 * they leave. The offer, ground collider and launch height together, is built on room arrival;
 * until then it is null as well. The player's state is handed ShowBounce as a callback, which
 * plays the animation, the particles and the sound.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Orvex.Controller2D;
using Orvex.SpriteUtilities;

/// <summary>Launches a player who lands on it to a set height.</summary>
public sealed class BouncingPlatform : Behaviour
{
    private const float CeilingSearchDistance = 30f;
    private const float UsualHalfViewHeight = 7.5f;
    private const float UsualGravity = -40f;

    [Authored] private float targetHeight = 10f;
    [Authored] private Collider? groundCollider;
    [Authored] private SpriteAnimationClip? bounceClip;
    [Authored] private ParticleSystem? _fx;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _bounceClip;

    private SpriteAnimator? spriteAnimator;
    private Player? player;
    private BouncingObjectData? bouncingObjectData;
    private Action? playerStateChangedCallback;

    protected override void OnCreate()
    {
        spriteAnimator = GetComponent<SpriteAnimator>();
        // Kept in a field because each conversion of the method to a delegate makes a new object,
        // and the stay handler can offer it many times.
        playerStateChangedCallback = ShowBounce;
    }

    protected override void OnEnable() =>
        this.ListenForRoomArrival(() => bouncingObjectData = new BouncingObjectData(groundCollider, LaunchHeight()));

    protected override void OnTriggerEnter(Collider other) => Offer(other, bouncingObjectData);

    protected override void OnTriggerStay(Collider other) => Offer(other, bouncingObjectData);

    protected override void OnTriggerExit(Collider other) => Offer(other, null);

    private void Offer(Collider other, BouncingObjectData? bounce)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        // The player found first is kept for later offers and for the gravity in ShowBounce, and
        // looked up again only once that reference no longer exists.
        player = player.OrNull() ?? other.AsPlayer();
        player?.SwitchToBounceStateAsync(bounce, playerStateChangedCallback);
    }

    /// <summary>A launch out through the top of the room has to clear what a zoomed-out camera shows as well.</summary>
    private float LaunchHeight()
    {
        var position = Transform.Position;
        // True only if a room is found, the target point lies outside it, and no ground is hit
        // within the search distance above.
        var leavesTheRoom = Find.WithTag(Tags.Room)?.GetComponent<Room>() is { } room
            && !room.IsPointInRoomBoundary(position + Vector3.Up * targetHeight)
            && !Cast.Ray(position, Vector2.Up, CeilingSearchDistance, Layer.Named(Layers.Ground)).IsHit;
        // With a target of 10 and a half view height of 10, the launch is 10 + 2 * (10 - 7.5) =
        // 15. At 7.5 or less nothing is added.
        return leavesTheRoom && Camera.Main is { } camera
            ? targetHeight + 2f * MathF.Max(camera.OrthographicSize - UsualHalfViewHeight, 0f)
            : targetHeight;
    }

    private void ShowBounce()
    {
        spriteAnimator?.Play(bounceClip);
        if (_fx.Exists())
        {
            var gravity = player?.GetComponent<Controller2D>()?.Gravity ?? UsualGravity;
            // The speed that just reaches a height under gravity is the root of 2gh: for 40 and 10
            // the root of 800, about 28.3.
            _fx.VelocityY = new FloatRange(0f, MathF.Sqrt(MathF.Abs(gravity) * 2f * targetHeight));
            _fx.Play();
        }

        _sfxPlayer?.PlaySfx(_bounceClip);
    }
}
