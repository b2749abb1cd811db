using Engine.Assets;
using Scripts.Tests.Players;

namespace Scripts.Tests.Enemies;

/// <summary>One enemy and the armed player in a real room. The player is healed after each blow.</summary>
public abstract class EnemyTest : PlayerTest
{
    protected const float Floor = 1f;

    protected EnemyTest() => Abilities = "primaryAttack";

    protected Enemy Enemy { get; private set; } = null!;

    protected float EnemyX => Enemy.Transform.Position.X;

    /// <summary>The values of the blows that the player has taken.</summary>
    protected List<int> Wounds { get; } = [];

    /// <summary>The enemy begins at x 16.5, too far from the player at 2.5 to notice them.</summary>
    /// <param name="overrides">More keys of its legend entry.</param>
    /// <param name="floor">The top row of the ground.</param>
    protected void Meet(string name, string overrides = "", string floor = "#", float height = 1.2f)
    {
        var entry =
            FormattableString.Invariant($"E: {{ template: enemies/{name}, offset: [0, {height}], {overrides} }}");
        Start(floor == "#"
            ? Walled(entry, "#", ".", ".", ".", ".", ".", ".", ".", ".S.............E.", "#")
            : Walled(entry, ".", ".S.............E.", floor, floor, "#"));
        Enemy = Find.First<Enemy>()!;
        Player.DamageReceiver.DamageReceived += damage =>
        {
            Wounds.Add(damage.DamageValue);
            Player.Health.ResetCurrentHealth();
        };
    }

    protected void PutPlayerAt(float x) =>
        Player.Transform.Position = new Vector3(Scalar.Clamp(x, 1.6f, 25.4f), Floor + 1f);

    /// <param name="heading">The side to which the blow travels.</param>
    protected static bool Strike(Enemy enemy, int heading, int value, string type = "Sword")
    {
        var damageType = ContentLibrary.Current.Load<DamageType>($"damage/{type}");
        return enemy.DamageReceiver!.ReceiveDamage(new(Vector3.One, Vector3.Right * heading, damageType, value));
    }

    protected bool Strike(int heading, int value = 1, string type = "Sword") => Strike(Enemy, heading, value, type);

    protected void UntilEnemyIs<TState>(float limit = 10f) =>
        Game.RunUntil(() => Enemy.CurrentState is TState, limit, () => $"it is in {Enemy.CurrentState?.GetType()}");

    /// <summary>The least and the greatest x that the enemy reaches in so many seconds.</summary>
    protected (float Left, float Right) Roam(float seconds)
    {
        var (left, right) = (EnemyX, EnemyX);
        for (var frame = 0; frame < seconds * Fps; frame++)
        {
            Game.Step();
            (left, right) = (MathF.Min(left, EnemyX), MathF.Max(right, EnemyX));
        }

        return (left, right);
    }
}
