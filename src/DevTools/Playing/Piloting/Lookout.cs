using DevTools.Checking;
using Engine.Physics;
using Orvex.Projectile;
using Orvex.SpriteUtilities;

namespace DevTools.Playing.Piloting;

/// <summary>Watches everything that can hurt the player, including blows that are still being wound up.</summary>
internal sealed class Lookout(PlayerView view)
{
    /// <summary>How far a blow may carry its owner forwards.</summary>
    private const float Lunge = 0.9f;

    /// <summary>The room that it takes to jump over a dash once it has begun.</summary>
    private const float RunUp = 3f;

    /// <summary>How much of the way to its full speed a dash is expected to come in the next moment.</summary>
    private const float GatheredSpeed = 0.6f;

    /// <summary>Anything faster has been moved, rather than moving.</summary>
    private const float TopSpeed = 60f;

    /// <summary>Half the width of a spike at its foot.</summary>
    private const float SpikeHalfWidth = 0.5f;

    /// <summary>A striker this close to the floor has come down.</summary>
    private const float Landed = 0.3f;

    private const float SpikeHeight = 1.5f;

    private readonly List<Threat> _threats = [];
    private Dictionary<Collider, Vector2> _placesNow = [];
    private Dictionary<Collider, Vector2> _placesBefore = [];
    private float _floor;

    /// <summary>Call it once a frame: speeds are judged from one look to the next.</summary>
    public IReadOnlyList<Threat> Look(float floor)
    {
        (_placesBefore, _placesNow, _floor) = (_placesNow, _placesBefore, floor);
        _placesNow.Clear();
        _threats.Clear();
        foreach (var dealer in Find.All<DamageDealingTrigger>().Where(dealer => dealer.IsEnabled))
            Watch(dealer);
        foreach (var dealer in Find.All<BasicDamageAndHitDealer>().Where(dealer => dealer.IsEnabled))
            Watch(dealer);
        foreach (var shot in Find.All<Projectile>().Where(IsHostile))
            Watch(shot);
        foreach (var enemy in Find.All<Enemy>().Where(enemy => !enemy.IsDead))
        {
            WatchWindUp(enemy);
            WatchRunUp(enemy);
            WatchStrikeFromAbove(enemy);
        }

        return _threats;
    }

    private static BoxCollider? StrikeOf(EnemyState? state) => state is EnemyAreaAttackBaseState
        ? LoadedContent.Authored<TriggerCallback?>(state, "triggerCallback")?.GetComponent<BoxCollider>()
        : null;

    private bool IsHostile(Projectile shot) =>
        shot.IsAlive && shot.Owner.OrNull()?.GetComponentInParent<Player>() != view.Player;

    private void Watch(Component source)
    {
        if (source.GetComponent<Collider>() is not { Enabled: true } collider)
            return;

        var box = collider.Bounds;
        Vector2 center = box.Center;
        var velocity = (center - _placesBefore.GetValueOrDefault(collider, center)) / MathF.Max(Time.Delta, 1e-4f);
        _placesNow[collider] = center;
        var enemy = source.GetComponent<Enemy>();
        if (enemy?.CurrentState is BossChaseAttackState or EnemyMoveAttackState)
            velocity.X = Scalar.Lerp(velocity.X, enemy.GetHorizontalVelocityRaw(), GatheredSpeed);
        var gravity = enemy?.Controller is { UseGravity: true, CollisionInfo.Below: false } body ? body.Gravity : 0f;
        _threats.Add(new(center, box.Extents, velocity.Length < TopSpeed ? velocity : Vector2.Zero, gravity, _floor));
    }

    private void WatchWindUp(Enemy enemy)
    {
        if (StrikeOf(enemy.CurrentState) is not { } strike)
            return;

        var center = strike.Transform.TransformPoint(strike.Offset).XY
            + Vector2.Right * (enemy.FacingDirection * Lunge / 2f);
        var extents = (strike.Size + Vector2.Right * Lunge) / 2f;
        _threats.Add(new(center, extents, Vector2.Right * enemy.Controller.Velocity.X, 0f, _floor));
    }

    // A boss that leaps to strike the floor, or climbs to dive onto it, comes down where it is; a striker's spikes
    // rise either side of it until they have sunk again.
    private void WatchStrikeFromAbove(Enemy enemy)
    {
        if (enemy.CurrentState is not (BossStrikeToGroundAttackState or BossStompAttackInAirState))
            return;

        var body = enemy.Controller.LosslessBoundsSize / 2f;
        var spikes = enemy.GetComponent<GroundedSpikeGenerator>();
        var isHanging = enemy.Transform.Position.Y - body.Y >= _floor + Landed;
        if (!isHanging && (spikes is null || !AreOut(spikes)))
            return;

        var reach = MathF.Max(body.X, spikes is null ? 0f : SpikeReach(spikes));
        var top = isHanging ? enemy.Transform.Position.Y + body.Y : _floor + SpikeHeight;
        var center = new Vector2(enemy.Transform.Position.X, (_floor + top) / 2f);
        _threats.Add(new(center, new Vector2(reach, (top - _floor) / 2f), Vector2.Zero, 0f, _floor));
    }

    private static IEnumerable<GrowingSpike> SpikesOf(GroundedSpikeGenerator spikes) =>
        LoadedContent.Authored<Transform>(spikes, "_spikeRoot").GetComponentsInChildren<GrowingSpike>();

    private static bool AreOut(GroundedSpikeGenerator spikes) => SpikesOf(spikes).Any(spike =>
        spike.GetComponent<BasicDamageAndHitDealer>()!.IsEnabled
        || !spike.GetComponent<SpriteAnimator>()!.IsPlaying(LoadedContent.Authored<SpriteAnimationClip>(spike, "_idleClip")));

    private static float SpikeReach(GroundedSpikeGenerator spikes)
    {
        var root = LoadedContent.Authored<Transform>(spikes, "_spikeRoot");
        var reach = 0f;
        foreach (var spike in SpikesOf(spikes))
            reach = MathF.Max(reach, MathF.Abs(spike.Transform.Position.X - root.Position.X) + SpikeHalfWidth);
        return reach;
    }

    private void WatchRunUp(Enemy enemy)
    {
        // An area attack that strikes nothing is the wind-up of something else.
        var state = enemy.CurrentState;
        var mayDash = state is EnemyMoveAttackState || (state is EnemyAreaAttackState && StrikeOf(state) is null);
        if (!mayDash || MathF.Abs(enemy.Transform.Position.X - state!.EnterPosition.X) > Lunge)
            return;

        var body = enemy.Controller.LosslessBoundsSize / 2f;
        var center = enemy.Transform.Position.XY + Vector2.Right * (enemy.FacingDirection * (body.X + RunUp / 2f));
        _threats.Add(new(center, new Vector2(RunUp / 2f, body.Y), Vector2.Zero, 0f, _floor));
    }
}
