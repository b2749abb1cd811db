/*
 * Follows the cat through its states in the hall of LairTest and measures the fan of stars it
 * throws from a wall. The player stands still in both tests, so the order of states and the angles
 * come from the cat alone. The loops step the game themselves, because what they look for lasts
 * only a moment.
 */
namespace Scripts.Tests.Bosses;

/// <summary>The samurai cat's own fight, in a hall between two walls, with a player who only stands.</summary>
public sealed class SamuraiCatTests() : LairTest("bosses/samuraicat/Lair")
{
    private const int Stung = 370;

    [Fact]
    public void It_opens_with_the_dash_and_cuts_when_the_player_is_close()
    {
        Create(new Vector2(1f, 1f));
        var seen = new List<string>();
        for (var end = Time.Now + 40f; Time.Now < end; Step())
        {
            // A name is added only when it differs from the last one, so a state that lasts many
            // steps is listed once.
            if (Boss.CurrentState is { } state && !state.Equals(null) && (seen.Count == 0 || seen[^1] != Name(state)))
                seen.Add(Name(state));
        }

        Assert.Equal("EnemyMoveAttackState", seen.First(name => name != "EnemyPatrolState"));
        Assert.Contains("EnemyAreaAttackState", seen);
    }

    [Fact]
    public void Stung_it_clings_to_a_wall_and_fans_stars_from_steep_to_shallow_at_the_floor_below_the_player()
    {
        Create(new Vector2(-3f, 1f));
        Hit(Stung);
        RunUntil(() => Boss.CurrentState is BossStickToWallAndShootState, timeout: 10f);
        var angles = new List<float>();
        // Adding a time succeeds only once, so the same call both picks out the new throws and
        // remembers them.
        var thrown = new HashSet<float>();
        var wall = Vector3.Zero;
        for (var end = Time.Now + 8f; Time.Now < end && angles.Count < 5; Step())
        {
            // Overwritten until the first star has been measured, which leaves the place the cat
            // throws from.
            if (angles.Count == 0)
                wall = Boss.Transform.Position;
            // Stars come back from their pool, so a throw is known by when it was made.
            foreach (var star in Stars().FindAll(star => thrown.Add(star.InitTime)))
            {
                var from = star.Transform.Position.XY;
                // One step inside the loop lets the star move, since its heading is read from two
                // positions.
                Step();
                var heading = star.Transform.Position.XY - from;
                // Degrees below the horizontal, whichever way the star flies: headings (1, -1) and
                // (-1, -1) both give 45, and straight down gives 90.
                angles.Add(MathF.Atan2(-heading.Y, MathF.Abs(heading.X)) * 180f / MathF.PI);
            }
        }

        Assert.True(MathF.Abs(wall.X) > 14f && wall.Y > 5f, $"clings at {wall}");
        Assert.Equal(5, angles.Count);
        Assert.Equal(angles.OrderDescending(), angles);
        // The whole fan spans about 40 degrees: a first star at 60 needs a last one between 19 and
        // 21.
        Assert.InRange(angles[0] - angles[^1], 39f, 41f);
        RunUntil(() => Boss.CurrentState is not BossStickToWallAndShootState, timeout: 6f);
        Assert.True(Boss.Controller.CollisionInfo.Below);
    }

    private static string Name(EnemyState state) => state.GetType().Name;

    private static List<Orvex.Projectile.VelocityBasedProjectile> Stars() =>
        Find.All<Orvex.Projectile.VelocityBasedProjectile>().FindAll(shot => shot.IsAlive);
}
