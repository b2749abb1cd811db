/*
 * Switches a trigger collider on and off and, while it is on, writes a force to each matching body
 * that enters or stays in it. Subclasses supply the collider and CalculateForce; Push filters by
 * layer, adds the gust and assigns the result, and on exit it asks for the force with
 * isInForceArea false. Activate and Deactivate work only in the ActivateViaInterface mode, whereas
 * SetForceAreaActive works in any mode.
 */
using Engine.Physics;
using Orvex.Controller2D;

/// <summary>A trigger area that hands a force to the controllers of the bodies inside it.</summary>
public abstract class ExternalForce : Behaviour, IActivatable, IResettable
{
    [Authored] private ActivationBehaviour activationBehaviour;
    [Authored] private ForceAffectObjects forceAffectObjects;
    [Authored] private bool useForceRandomness;
    [Authored] private float randomness;

    private LayerMask objectMask;
    private IExternalForce? playerExternalForceInterface;

    public enum ForceAffectObjects
    {
        Player,
        Enemies,
        Both,
    }

    public bool IsActive => ForceCollider.Exists() && ForceCollider.Enabled;

    protected abstract Collider? ForceCollider { get; }

    private bool ObeysCallers => activationBehaviour == ActivationBehaviour.ActivateViaInterface;

    public bool Activate()
    {
        if (!ObeysCallers || IsActive)
            return false;

        SetForceAreaActive(true);
        return true;
    }

    public void Deactivate()
    {
        if (ObeysCallers)
            SetForceAreaActive(false);
    }

    public void ResetToDefault() => SetForceAreaActive(false);

    /// <summary>
    /// The collider may be missing or already destroyed, in which case the call does nothing.
    /// </summary>
    public void SetForceAreaActive(bool isActive) => ForceCollider.OrNull()?.Enabled = isActive;

    protected abstract Vector3 CalculateForce(Transform affected, bool isInForceArea);

    protected override void OnCreate()
    {
        // Both passes this test and the next, so it collects the two layers.
        if (forceAffectObjects != ForceAffectObjects.Enemies)
            objectMask |= Layer.Named(Layers.Player);
        if (forceAffectObjects != ForceAffectObjects.Player)
            objectMask |= Layer.Named(Layers.Enemy);
        // A subclass that builds its collider in OnCreate must do so before calling the base, or
        // there is nothing to switch off here.
        SetForceAreaActive(false);
    }

    protected override void OnStart()
    {
        if (activationBehaviour == ActivationBehaviour.AutoActivate)
            SetForceAreaActive(true);
    }

    protected override void OnTriggerEnter(Collider other) => Push(other, true);

    protected override void OnTriggerStay(Collider other) => Push(other, true);

    protected override void OnTriggerExit(Collider other) => Push(other, false);

    /// <summary>
    /// A destroyed area pushes no more, so it takes back the force it last gave the remembered
    /// player.
    /// </summary>
    protected override void OnDestroy() => playerExternalForceInterface?.ExternalForce = Vector3.Zero;

    private void Push(Collider other, bool isInForceArea)
    {
        if (!objectMask.Contains(other.SceneObject.Layer)
            || other.GetComponentInParent<IExternalForce>() is not { } body)
            return;

        playerExternalForceInterface = isInForceArea && other.HasTag(Tags.PlayerTrigger) ? body : null;
        var force = CalculateForce(other.Transform, isInForceArea);
        // The gust changes the length of the force and not its line, and a zero force stays zero.
        // With randomness 4, a noise value of 0 takes 2 off and a value of 1 adds 2.
        body.ExternalForce = force + force.Normalized * Gust(other.Transform.Position);
    }

    private float Gust(Vector3 position) => useForceRandomness
        ? Scalar.Lerp(-randomness / 2f, randomness / 2f, Noise.Perlin(position.X + Time.Now, position.Y + Time.Now))
        : 0f;
}
