/*
 * Breaks a DestroyableObject when it touches a ground layer, by dealing damage through its own
 * receiver so that the usual breaking path runs. Contacts soon after the start or a scene
 * take-over are ignored, because both restart the settling time.
 */
using Engine.Physics;

/// <summary>A loose object that breaks when it falls to the ground.</summary>
public sealed class DestroyableObjectDynamic : DestroyableObject
{
    [Authored] private float minTimeThresholdToSelfDestroy = 0.25f;
    [Authored] private LayerMask groundMask;
    [Authored] private DamageType damageType = null!;
    [Authored] private Collider? collision;

    private float levelStartTime;

    public override void SetEnable(bool isEnable)
    {
        base.SetEnable(isEnable);
        // Stops a broken object where it is; its collider goes off below, and a body left to
        // itself could fall on.
        if (!isEnable && GetComponent<Body>() is { } body)
            (body.Type, body.Velocity) = (BodyType.Kinematic, Vector2.Zero);
        collision?.Enabled = isEnable;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.ListenForSceneTakeOver(() => levelStartTime = Time.Now);
    }

    protected override void OnStart()
    {
        base.OnStart();
        levelStartTime = Time.Now;
    }

    protected override void OnContact(Collider other)
    {
        // With 0.25 s and a start at 10 s, a contact at 10.2 s is ignored and one at 10.25 s
        // breaks the object.
        var isSettling = Time.Now - levelStartTime < minTimeThresholdToSelfDestroy;
        if (IsDestroyed || isSettling || !groundMask.Contains(other.SceneObject.Layer))
            return;

        var side = Rng.Range(0, 100) <= 50 ? Vector3.Left : Vector3.Right;
        // The damage equals the health that is left, so one contact is enough.
        DamageReceiver.ReceiveDamage(new DamageData(Transform.Position, side, damageType, Health.CurrentHealth));
    }
}
