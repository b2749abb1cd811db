using Orvex.Controller2D;
using Orvex.Projectile;

namespace Scripts.Tests.Bosses.States;

/// <summary>
/// A bare boss in a room twenty wide with a floor at height 0, whose states are entered the way a fight enters them.
/// </summary>
public abstract class BossStateTest : EngineTest
{
    protected const float FloorHeight = 0f;
    protected const float WallX = 10f;

    protected Boss Boss { get; private set; } = null!;

    protected Transform Player { get; private set; } = null!;

    protected int Impacts { get; private set; }

    protected EnemyState? Current => Boss.CurrentState;

    protected Controller2D Controller => Boss.Controller;

    protected Vector3 Position
    {
        get => Boss.Transform.Position;
        set => Boss.Transform.Position = value;
    }

    /// <summary>The shots in the order they were fired.</summary>
    protected static List<VelocityBasedProjectile> Shots =>
        [.. Find.All<VelocityBasedProjectile>().Where(shot => shot.IsAlive).OrderBy(shot => shot.InitTime)];

    /// <summary>
    /// Makes the boss at a place, with more fields for <c>Boss</c>, its states and children, and its states
    /// initialised. A flier has no gravity. Each marker is an object of the room, written as a flow map, that the
    /// boss's states may name as <c>$(Name)</c>.
    /// </summary>
    protected void Create(
        string bossFields,
        string components,
        Vector2 at,
        bool flies = false,
        Vector2? player = null,
        string children = "",
        int health = 100,
        params (string Name, string Node)[] markers)
    {
        // The rhino's pictures without its own transitions, so that no clip sends an event by itself.
        AddContent("animators/bosses/Plain.yaml", "figure: bosses/Rhino");
        AddContent("templates/bosses/Proving.yaml", $$"""
            base: bosses/Base
            params: { {{string.Join(", ", markers.Select(marker => marker.Name + ": "))}} }
            with: { identity: bosses/ids/Rhino, figure: bosses/Plain, size: [2, 2], health: {{health}} }
            Controller2D: { UseGravity: {{(!flies).ToString().ToLowerInvariant()}} }
            Boss: { defaultState: $wait, {{bossFields}} }
            components:
            {{components}}
            # The rhino's dying clip lights a child of this name.
            children: { Rage: {}, {{children}} }
            """);
        SpawnYaml(BossArena.Walls);
        var room = SpawnYaml($$"""
            children:
              Boss:
                template: bosses/Proving
                with: { {{string.Join(", ", markers.Select(marker => $"{marker.Name}: ${marker.Name}"))}} }
                position: [{{at.X}}, {{at.Y}}]
            {{string.Concat(markers.Select(marker => $"  {marker.Name}: {marker.Node}\n"))}}
            """);
        Player = new SceneObject("Player") { Tag = Tags.Player }.Transform;
        Player.Position = player ?? new Vector2(-6f, 1f);
        Boss = room.GetComponentInChildren<Boss>()!;
        Boss.Listen<BossImpactEvent>(_ => Impacts++);
        Step();
        Boss.InitializeEnemy();
        Step();
    }

    /// <summary>A marker that is just a point.</summary>
    protected static (string Name, string Node) At(string name, float x, float y) =>
        (name, $"{{ position: [{x}, {y}] }}");

    /// <summary>Starts the fight, which puts the boss into its first state.</summary>
    protected static void Begin() =>
        EventMessenger.Instance.Raise(new BossFightBeganEvent(Spawn<BossSequenceController>()));

    protected void Animate(string name) => Boss.AnimationStringEvent(name);

    protected void Hit(int damage, Vector3? direction = null) => Boss.DamageReceiver!.ReceiveDamage(
        new DamageData(Position, direction ?? Vector3.Left, Content.Load<DamageType>("damage/Sword"), damage));

    protected void RunUntilIn<T>(float timeout = 10f) => RunUntil(() => Current is T, timeout);

    protected T State<T>()
        where T : Component => Boss.RequireComponent<T>();
}
