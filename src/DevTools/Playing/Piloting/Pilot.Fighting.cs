using Engine.Input;
using Engine.Physics;

namespace DevTools.Playing.Piloting;

// Fighting with the sword and single jumps: keep at the sword's length from the nearest foe, out of harm's way.
public sealed partial class Pilot
{
    private const float SwordReach = 2f;
    private const float SwordHeight = 0.9f;
    private const float FightingDistance = 1.55f;

    /// <summary>A foe that has been noticed is followed this many times as far.</summary>
    private const float Persistence = 2f;

    private static readonly Vector2 NoticeRange = new(12f, 5f);

    /// <summary>Fights until no boss lives in the room and no other enemy is in sight nearby.</summary>
    public void Fight()
    {
        var lookout = new Lookout(View);
        Enemy? foe = null;
        try
        {
            Drive(
                () => (foe = NearestFoe(foe)) is null && View.Body.CollisionInfo.Below,
                () => Engage(foe, lookout),
                () => View.Player.AbilityController.IsPrimaryAttackUnlocked
                    ? "a foe still stands"
                    : "the player has no sword: give it with from-abilities primaryAttack");
        }
        finally
        {
            Set(GamepadButton.West, false);
        }
    }

    private Enemy? NearestFoe(Enemy? present) => Find.All<Enemy>()
        .Where(enemy => CanBeKilled(enemy) && (enemy is Boss || IsNear(enemy, enemy == present)))
        .MinBy(enemy => enemy.DistanceToPlayer);

    private static bool CanBeKilled(Enemy enemy) => enemy is { IsDead: false, IsActive: true, DamageReceiver: not null }
        && enemy.GetComponent<EnemyVerticalAirBlowState>() is null;

    private static bool IsNear(Enemy enemy, bool isNoticed)
    {
        var range = NoticeRange * (isNoticed ? Persistence : 1f);
        return enemy.HorizontalDistanceToPlayer <= range.X && enemy.VerticalDistanceToPlayer <= range.Y
            && (isNoticed || enemy.IsSeeingPlayer);
    }

    private void Engage(Enemy? foe, Lookout lookout)
    {
        var ground = Foothold.Under(View);
        var threats = lookout.Look(ground.Floor);
        Vector2 place = View.Player.Transform.Position;
        var body = foe?.GetComponent<Collider>()?.Bounds ?? new Bounds(foe?.Transform.Position ?? place, Vector3.Zero);
        var side = (int)Scalar.SignOrPositive(body.Center.X - place.X);
        var goal = foe is null ? place.X : body.Center.X - side * (body.Extents.X + FightingDistance);

        var move = Footwork.All.MinBy(candidate =>
            candidate.Rehearse(View, ground, threats, goal) is var (danger, detour) ? danger + detour : 0f);
        var isSafe = Footwork.Stand.Rehearse(View, ground, threats, goal).Danger == 0f;
        var gap = body.ClosestPoint(place).XY - place;
        var isInReach = foe is not null && MathF.Abs(gap.X) <= SwordReach;
        var isFacing = View.Player.FacingDirection == side;

        Steer(isInReach && isSafe ? isFacing ? 0 : side : move.Direction);
        if (IsJumpHeld)
            SetJump(Velocity.Y > 0f);
        else if (move.JumpTime == 0f || (isInReach && isSafe && gap.Y > SwordHeight))
            SetJump(View.Body.CollisionInfo.Below);
        else if (place.X > ground.Left + Tolerance && place.X < ground.Right - Tolerance)
            HopOverObstacles();

        // A cut on the ground roots the player for a moment; one in the air costs nothing.
        var strikes = isInReach && isFacing && MathF.Abs(gap.Y) <= SwordHeight
            && (isSafe || !View.Body.CollisionInfo.Below);
        Set(GamepadButton.West, strikes && !_held.Contains(GamepadButton.West));
    }
}
