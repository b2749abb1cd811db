using DevTools.Checking;
using Engine.Input;
using Engine.Physics;

namespace DevTools.Playing.Piloting;

// Fighting with the sword and single jumps: keep at the sword's length from the nearest foe, out of harm's way.
public sealed partial class Pilot
{
    private const float SwordReach = 2f;
    private const float SwordHeight = 0.9f;
    private const float FightingDistance = 1.55f;

    private const float BreakingDistance = 0.6f;

    /// <summary>How far ahead, and how near the bolt's line, a foe is met by the spell when hunted.</summary>
    private const float SpellReach = 8f;

    private const float SpellHeight = 0.5f;

    /// <summary>How much farther than the sword's reach a hunted foe is turned to.</summary>
    private const float TurningMargin = 1.5f;

    private const float BreakingReach = 1.1f;

    /// <summary>How much farther than its area a rest is kept clear of the sword.</summary>
    private const float RestMargin = 0.3f;

    /// <summary>How far below a thing to break there must be ground to stand on for the blow to be struck from it.</summary>
    private const float AirStrikeDepth = 4f;

    /// <summary>Seconds with nothing to break after which there is nothing more to come.</summary>
    private const float QuietSpell = 4f;

    /// <summary>A foe that has been noticed is followed this many times as far.</summary>
    private const float Persistence = 2f;

    /// <summary>Seconds spent on a foe without drawing nearer, after which a smash leaves it be.</summary>
    private const float Standoff = 3f;

    /// <summary>The widest gap in a floor that a smash jumps to reach what lies beyond it: a single jump's.</summary>
    private const float LeapWidth = 7f;

    /// <summary>How far above or below the floor beyond a gap may lie for a leap to it.</summary>
    private const float LeapRise = 3f;

    private const float LeapPace = 0.25f;

    private static readonly Vector2 NoticeRange = new(12f, 5f);

    private static readonly LayerMask Floors = LayerMask.Of(Layers.Ground, Layers.OneWayGround);

    private bool _hasJumpedAgain;

    /// <summary>Where a leap over a gap, once taken, comes down; none while no leap is under way.</summary>
    private Vector2? _landing;

    /// <summary>Whether the way to the thing to break has left the ground.</summary>
    private bool _isAloft;

    /// <summary>How far off a breakable thing is seen: a seal's symbols hang on both sides of its altar.</summary>
    private static readonly Vector2 BreakableRange = new(20f, 8f);

    /// <summary>Fights until no boss lives in the room and no other enemy is in sight nearby.</summary>
    public void Fight()
    {
        var lookout = new Lookout(View);
        Enemy? foe = null;
        try
        {
            Drive(
                () => (foe = NearestFoe(foe)) is null && View.Body.CollisionInfo.Below,
                () => Engage(BodyOf(foe), lookout),
                () => View.Player.AbilityController.IsPrimaryAttackUnlocked
                    ? "a foe still stands"
                    : "the player has no sword: give it with from-abilities primaryAttack");
        }
        finally
        {
            Set(GamepadButton.West, false);
        }
    }

    /// <summary>
    /// Breaks every breakable thing nearby, nearest first, and fights any foe that comes near on the way, until
    /// nothing has been left to break for a while, or until the clock of a seal that it has seen running stops. While
    /// that clock runs, only the seal's symbols are struck, and a foe only when it is nearer than they are. A foe that
    /// it cannot get closer to, such as one hanging over water, is left alone.
    /// </summary>
    public void Smash()
    {
        var lookout = new Lookout(View);
        var outOfReach = new HashSet<Enemy>();
        Enemy? foe = null;
        var (quiet, standoff) = (0f, 0f);
        var hasSealRun = false;
        var closest = float.PositiveInfinity;
        try
        {
            Drive(
                () =>
                {
                    // A seal's clock that has stopped has been beaten, or has beaten the player.
                    var seal = Find.All<WaveController>().FirstOrDefault(IsAgainstTheClock);
                    var isSealRunning = seal is not null;
                    if (hasSealRun && !isSealRunning)
                        return true;

                    hasSealRun |= isSealRunning;
                    var chased = foe;

                    // A seal's own foes must fall with its symbols, wherever they fly.
                    var guards = seal?.Waves.SelectMany(wave => wave.MainEnemies).ToHashSet() ?? [];
                    outOfReach.ExceptWith(guards);
                    foe = guards.Where(CanBeKilled).MinBy(guard => guard.DistanceToPlayer)
                        ?? NearestFoe(foe, outOfReach);
                    var thing = NearestBreakable();
                    if (isSealRunning && foe is not null && !guards.Contains(foe) && thing is { } near
                        && Distance(near.Body) < foe.DistanceToPlayer)
                    {
                        foe = null;
                    }

                    // Time spent on one foe out of the sword's reach without drawing nearer to it.
                    if (foe is null || foe != chased || foe.DistanceToPlayer < closest - Tolerance
                        || foe.DistanceToPlayer <= FightingDistance + SwordReach)
                        (standoff, closest) = (0f, foe?.DistanceToPlayer ?? float.PositiveInfinity);
                    else if ((standoff += game.FrameTime) >= Standoff)
                        outOfReach.Add(foe);

                    var isClear = foe is null && thing is null;
                    quiet = isClear ? quiet + game.FrameTime : 0f;
                    return quiet >= QuietSpell && View.Body.CollisionInfo.Below;
                },
                () =>
                {
                    // A thing that does no harm is struck from closer, where the blade cannot miss it.
                    if (foe is not null)
                        Engage(BodyOf(foe), lookout);
                    else if (NearestBreakable() is { } thing)
                        Engage(thing.Body, lookout, isHarmless: !thing.Hurts, reachesUp: true, leaps: true);
                    else
                        Engage(null, lookout);
                },
                () => "something breakable still stands");
        }
        finally
        {
            Set(GamepadButton.West, false);
        }
    }

    private float Distance(Bounds body) => (body.ClosestPoint(View.Player.Transform.Position).XY
        - View.Player.Transform.Position.XY).Length;

    /// <summary>
    /// Waits where the player stands for the enemies of one name, wherever they are and whether or not they have
    /// seen the player, and strikes the nearest as it comes within the sword's reach, or casts at it in line ahead:
    /// a seal's wave may end with a flier that weaves through the room, which a plain fight would chase and miss.
    /// </summary>
    public void Hunt(string name)
    {
        try
        {
            Drive(
                () => Quarry(name) is null,
                () =>
                {
                    Vector2 place = View.Player.Transform.Position;
                    var gap = (BodyOf(Quarry(name)) ?? default).ClosestPoint(place).XY - place;
                    var side = (int)Scalar.SignOrPositive(gap.X);
                    var isFacing = View.Player.FacingDirection == side;
                    var isInReach = MathF.Abs(gap.X) <= SwordReach && MathF.Abs(gap.Y) <= SwordHeight;

                    // Turning takes a step, which on a narrow ledge is a step too many: only to meet one that comes.
                    Steer(!isFacing && MathF.Abs(gap.X) <= SwordReach + TurningMargin ? side : 0);
                    Set(GamepadButton.West, isFacing && isInReach && !_held.Contains(GamepadButton.West));

                    var casts = isFacing && !isInReach && MathF.Abs(gap.X) <= SpellReach
                        && MathF.Abs(gap.Y) <= SpellHeight;
                    Set(GamepadButton.North, casts && !_held.Contains(GamepadButton.North));
                },
                () => $"a {name} still stands");
        }
        finally
        {
            Set(GamepadButton.West, false);
            Set(GamepadButton.North, false);
        }
    }

    private Enemy? Quarry(string name) => Find.All<Enemy>()
        .Where(enemy => enemy.SceneObject.Name == name && CanBeKilled(enemy))
        .MinBy(enemy => enemy.DistanceToPlayer);

    private static Bounds? BodyOf(Enemy? foe) => foe is null
        ? null
        : foe.GetComponent<Collider>()?.Bounds ?? new Bounds(foe.Transform.Position, Vector3.Zero);

    private (Bounds Body, bool Hurts)? NearestBreakable()
    {
        Vector2 place = View.Player.Transform.Position;
        (Bounds, bool)? nearest = null;
        var nearestDistance = float.PositiveInfinity;

        // While a seal's clock runs, only its symbols count: the rest can wait, the symbols cannot.
        var seal = Find.All<WaveController>().FirstOrDefault(IsAgainstTheClock);
        foreach (var thing in seal?.Waves.SelectMany(wave => wave.DestroyableObjects) ?? Find.All<DestroyableObject>())
        {
            if (thing.IsDestroyed || thing.GetComponent<EntityDamageReceiver>() is not { CanReceiveDamage: true }
                || thing.GetComponentInChildren<Collider>() is not { Enabled: true } body)
            {
                continue;
            }

            var gap = body.Bounds.ClosestPoint(place).XY - place;
            var distance = gap.Length;
            if (MathF.Abs(gap.X) <= BreakableRange.X && MathF.Abs(gap.Y) <= BreakableRange.Y && distance < nearestDistance)
                (nearest, nearestDistance) = ((body.Bounds, HurtsFromTheSide(thing)), distance);
        }

        // A heart gives way to blows once the nests that shield it are broken.
        foreach (var heart in Find.All<HeartOfNest>())
        {
            if (!heart.CanReceiveHit || heart.GetComponent<Collider>() is not { Enabled: true } body)
                continue;

            var gap = body.Bounds.ClosestPoint(place).XY - place;
            if (MathF.Abs(gap.X) <= BreakableRange.X && MathF.Abs(gap.Y) <= BreakableRange.Y
                && gap.Length < nearestDistance)
            {
                (nearest, nearestDistance) = ((body.Bounds, false), gap.Length);
            }
        }

        return nearest;
    }

    private static bool IsAgainstTheClock(WaveController waves) =>
        waves.Counter > 0f && !Array.TrueForAll(waves.Waves, wave => wave.HasWaveCompleted());

    /// <summary>
    /// Whether its thorns stick out towards one who comes at it from the side, as a nest's on a wall do; those of a
    /// nest that grows up from a floor or down from a ceiling leave its sides to the blade.
    /// </summary>
    private static bool HurtsFromTheSide(DestroyableObject thing)
    {
        var dealer = thing.GetComponent<DamageDealingTrigger>();
        if (dealer is null)
            return false;

        var thorns = LoadedContent.Authored<TriggerCallback?>(dealer, "triggerCallback")?.GetComponent<Collider>();
        if (thorns is null)
            return true;

        // Measured from where it clings, which its body does not turn with.
        var offset = thorns.Bounds.Center - thing.Transform.Position;
        return MathF.Abs(offset.X) > MathF.Abs(offset.Y);
    }

    private Enemy? NearestFoe(Enemy? present, IReadOnlySet<Enemy>? outOfReach = null) => Find.All<Enemy>()
        .Where(enemy => CanBeKilled(enemy) && outOfReach?.Contains(enemy) != true
            && (enemy is Boss || IsNear(enemy, enemy == present)))
        .MinBy(enemy => enemy.DistanceToPlayer);

    private static bool CanBeKilled(Enemy enemy) => enemy is { IsDead: false, IsActive: true, DamageReceiver: not null }
        && enemy.GetComponent<EnemyVerticalAirBlowState>() is null;

    private static bool IsNear(Enemy enemy, bool isNoticed)
    {
        var range = NoticeRange * (isNoticed ? Persistence : 1f);
        return enemy.HorizontalDistanceToPlayer <= range.X && enemy.VerticalDistanceToPlayer <= range.Y
            && (isNoticed || enemy.IsSeeingPlayer);
    }

    /// <param name="reachesUp">Jumps again in the air for what hangs out of a single jump's reach.</param>
    /// <param name="leaps">Jumps a gap in the floor for a thing that lies beyond it.</param>
    private void Engage(
        Bounds? target, Lookout lookout, bool isHarmless = false, bool reachesUp = false, bool leaps = false)
    {
        var ground = Foothold.Under(View);
        var threats = lookout.Look(ground.Floor);
        Vector2 place = View.Player.Transform.Position;
        var body = target ?? new Bounds(place, Vector3.Zero);
        var side = (int)Scalar.SignOrPositive(body.Center.X - place.X);
        var distance = isHarmless ? BreakingDistance : FightingDistance;
        var goal = target is null ? place.X : body.Center.X - side * (body.Extents.X + distance);

        // A leap over a gap goes on until the feet are down again, on the far side or, having fallen short, below.
        if (_landing is not null && View.IsGrounded && !IsJumpHeld)
            _landing = null;
        if (_landing is { } leaping)
        {
            Leap(leaping);
            return;
        }

        // Once off the ground on the way, the way goes on by air until the feet are down again.
        _isAloft &= !View.IsGrounded;
        if (reachesUp && isHarmless && target is { } aloft
            && (_isAloft || View.IsInWater || !HasFloorUnder(new Vector2(goal, aloft.Min.Y))
                || (IsPastTheFloor(goal, ground)
                    && (aloft.Max.Y < ground.Floor || aloft.Min.Y > ground.Floor + 2f * SwordHeight))))
        {
            _isAloft = !View.IsGrounded;
            StrikeFromTheAir(aloft, side, goal);
            return;
        }

        // What the air strike leaves is come at over the gap, from the floor beyond it.
        if (leaps && target is not null && FloorAcrossTheGap(ground, goal) is { } landing)
        {
            _landing = landing;
            Leap(landing);
            return;
        }

        var move = Footwork.All.MinBy(candidate =>
            candidate.Rehearse(View, ground, threats, goal) is var (danger, detour) ? danger + detour : 0f);
        var isSafe = Footwork.Stand.Rehearse(View, ground, threats, goal).Danger == 0f;
        var gap = body.ClosestPoint(place).XY - place;
        // Where the floor ends short of the place to strike from, the blade's whole length has to do.
        var isCloseEnough = isHarmless && !IsPastTheFloor(goal, ground);
        var isInReach = target is not null && MathF.Abs(gap.X) <= (isCloseEnough ? BreakingReach : SwordReach);
        var isFacing = View.Player.FacingDirection == side;

        Steer(isInReach && isSafe ? isFacing ? 0 : side : move.Direction);
        var isGrounded = View.Body.CollisionInfo.Below;
        if (isGrounded)
            _hasJumpedAgain = false;
        if (IsJumpHeld)
        {
            SetJump(Velocity.Y > 0f);
        }
        else if (move.JumpTime == 0f || (isInReach && isSafe && gap.Y > SwordHeight))
        {
            var jumpsAgain = reachesUp && !isGrounded && !_hasJumpedAgain && Velocity.Y <= 0f;
            _hasJumpedAgain |= jumpsAgain;
            SetJump(isGrounded || jumpsAgain);
        }
        else if (place.X > ground.Left + Tolerance && place.X < ground.Right - Tolerance)
            HopOverObstacles();

        // A cut on the ground roots the player for a moment; one in the air costs nothing.
        var strikes = isInReach && isFacing && MathF.Abs(gap.Y) <= SwordHeight
            && (isSafe || !View.Body.CollisionInfo.Below);

        if (strikes && IsBesideARest)
        {
            SetJump(true);
            strikes = false;
        }

        Set(GamepadButton.West, strikes && !_held.Contains(GamepadButton.West));
    }

    /// <summary>
    /// Goes by air to the side of a harmless thing that hangs over water or a drop, or out of the water towards one, with
    /// the double jump and the glide as a jump to it would, and strikes it on the way.
    /// </summary>
    private void StrikeFromTheAir(Bounds body, int side, float goal)
    {
        Vector2 place = View.Player.Transform.Position;
        var beside = new Vector2(goal, body.Center.Y - View.HalfSize.Y) - PlayerView.RoomOrigin;
        var gap = body.ClosestPoint(place).XY - place;
        var isInReach = MathF.Abs(gap.X) <= BreakingReach && MathF.Abs(gap.Y) <= SwordHeight;
        var isFacing = View.Player.FacingDirection == side;
        Steer(isInReach ? isFacing ? 0 : side : IsOverhangInTheWay(beside) ? 0 : DirectionTo(beside.X));
        var strikes = isInReach && isFacing;
        SetJump(WantsJumpButton(beside) || (strikes && IsBesideARest));
        Set(GamepadButton.West, strikes && !IsBesideARest && !_held.Contains(GamepadButton.West));
    }

    /// <summary>
    /// On the ground beside a rest the button opens its page, which holds the game until it is closed, instead of
    /// swinging: there a blow is struck from a hop. The area is told of the player only after the press is read, so
    /// the test is by place, with a step to spare.
    /// </summary>
    private bool IsBesideARest
    {
        get
        {
            if (!View.Body.CollisionInfo.Below)
                return false;

            var reach = 2f * (View.HalfSize + new Vector2(RestMargin, 0f));
            var body = Rect.FromCenter(View.Player.Transform.Position.XY, reach);
            foreach (var rest in Find.All<RestPoint>())
            {
                if (rest.GetComponent<InteractionArea>() is { } area && body.Overlaps(area.InteractionCollider.Bounds.Rect))
                    return true;
            }

            return false;
        }
    }

    private void Leap(Vector2 landing)
    {
        Steer(View.Player.CurrentState is PlayerGlideState
            ? Scalar.Sign(landing.X - View.Feet.X)
            : DirectionTo(landing.X));
        SetJump(WantsJumpButton(landing));
    }

    /// <summary>
    /// Where to come down beyond the gap that ends the floor short of the goal, when the player stands at that end: on
    /// the first solid ground past the gap, within a single jump's width and not far above or below, rather than a ledge
    /// that may move; none when a wall is in the way or no ground comes within reach. Places are those of the room.
    /// </summary>
    private Vector2? FloorAcrossTheGap(Foothold ground, float goal)
    {
        Vector2 place = View.Player.Transform.Position;
        var side = Scalar.Sign(goal - place.X);
        var end = side < 0 ? ground.Left : ground.Right;
        if (side == 0 || (goal - end) * side <= Tolerance || MathF.Abs(place.X - end) > Tolerance)
            return null;

        var head = new Vector2(end, ground.Floor + LeapRise);
        var way = Vector2.Right * side;
        for (var distance = View.HalfSize.X + LeapPace; distance <= LeapWidth; distance += LeapPace)
        {
            if (Cast.Ray(head, way, distance, Ground).IsHit)
                return null;

            var below = Cast.Ray(head + way * distance, Vector2.Down, 2f * LeapRise, Ground);
            if (below.IsHit && below.Distance > 0f)
            {
                var landing = new Vector2(below.Point.X + side * (View.HalfSize.X + Tolerance), below.Point.Y);
                return landing - PlayerView.RoomOrigin;
            }
        }

        return null;
    }

    /// <summary>Whether the floor underfoot ends before the place, at a wall or a drop.</summary>
    private static bool IsPastTheFloor(float x, Foothold ground) => x < ground.Left || x > ground.Right;

    /// <summary>Whether one could stand there, or below within a jump.</summary>
    private static bool HasFloorUnder(Vector2 point) =>
        Cast.Ray(point, Vector2.Down, AirStrikeDepth, Floors).IsHit;
}
