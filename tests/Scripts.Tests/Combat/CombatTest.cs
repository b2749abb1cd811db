/*
 * Gives combat tests a common base: it spawns a target that can be hurt, builds blows from damage
 * types loaded as content, and takes objects from the pools. A test usually spawns a target,
 * strikes it through its receiver and then compares LossOf and InUse with what it expects.
 */
using Engine.Assets;
using Orvex.ObjectPool;
using Support;

namespace Scripts.Tests.Combat;

/// <summary>Sets up targets and finds what has been taken from the pools.</summary>
public abstract class CombatTest : EngineTest
{
    protected const int FullHealth = 100;

    protected SceneObject SpawnTarget(Vector2 position, string receiver = "", string layer = "damage/Player")
    {
        // The doubled dollar sign means that only double braces are filled in, so the single
        // braces stay part of the YAML.
        var target = SpawnYaml($$"""
            base: combat/Hurtable
            with: { layer: {{layer}} }
            layer: Player
            EntityDamageReceiver: { {{receiver}} }
            ObjectHealth: { maxHealth: {{FullHealth}} }
            BoxCollider: { size: [1, 2], isTrigger: true }
            SpriteRenderer: { sprite: fx/Soft/Dot }
            SpriteFlasherOnDamage: { spritesToFlash: [$self] }
            """);
        target.Transform.Position = position;
        return target;
    }

    /// <summary>
    /// Measured from FullHealth, which SpawnTarget also writes as maxHealth, so the result holds
    /// only for targets spawned there.
    /// </summary>
    protected static int LossOf(SceneObject target) => FullHealth - target.RequireComponent<Health>().CurrentHealth;

    protected static SceneObject[] InUse(string name) =>
        [.. Find.All<PooledObjectTracker>().Select(tracker => tracker.SceneObject).Where(taken => taken.Name == name)];

    protected SceneObject Take(string template, Vector2 position = default) =>
        Pools.Take(Content.Load<Template>(template), position);

    protected DamageData Blow(int value, string type = "Sword", float directionX = 1f) =>
        new(Vector3.One, new Vector3(directionX, 0f), Content.Load<DamageType>($"damage/{type}"), value);
}
