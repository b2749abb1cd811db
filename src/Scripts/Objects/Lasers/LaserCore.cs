/*
 * Owns the beam's on/off state and its latest cast, which the pieces read through the core they
 * are handed. ActivateLaser and OnFrame both cast first and then call the pieces, so a piece sees
 * the current end point. The pieces are found and initialised once, on first need. Depending on
 * the activation mode the beam starts by itself in OnStart or through Activate; ActivateLaser
 * works in either mode.
 */
using Engine.Physics;
using Orvex.Physics2DUtilities;

/// <summary>Casts a beam along its root's right axis up to the first obstacle, and drives the beam's pieces.</summary>
public sealed class LaserCore : Behaviour, IActivatable, IResettable
{
    private const float skinWidth = 0.1f;
    /// <summary>
    /// The angle at which GetHitPointOffset reaches its maximum. A hit at 45 degrees gives 0.5, so
    /// a range from -0.1 to 0.4 yields 0.15.
    /// </summary>
    private const float GrazingAngle = 90f;

    [Authored] private bool overrideRoot;
    [Authored] private Transform? root;
    [Authored] private ActivationBehaviour activationBehaviour;
    [Authored] private LayerMask collisionLayer;

    /// <summary>
    /// Null until GatherPieces has run, which is how it knows to initialise the pieces only once.
    /// </summary>
    private ILaserComponent[]? laserComponents;
    private IAccomplishableLaserComponent[] accomplishableLaserComponents = [];
    private bool isActive;

    [Authored] public float LaserWidth { get; private set; } = 1f;

    [Authored] public float LaserRange { get; private set; } = 20f;

    public bool IsActive => isActive;

    /// <summary>The last cast. Its distance and point are those of the beam's end, also after a miss.</summary>
    public CastHit Hit2D { get; private set; }

    public Transform Root => overrideRoot && root.Exists() ? root : Transform;

    /// <summary>
    /// Returns true only when this call turned the beam on; a beam that is already on, or one in
    /// another mode, gives false.
    /// </summary>
    public bool Activate()
    {
        if (activationBehaviour != ActivationBehaviour.ActivateViaInterface || isActive)
            return false;

        ActivateLaser(true);
        return true;
    }

    public void Deactivate()
    {
        if (activationBehaviour == ActivationBehaviour.ActivateViaInterface && isActive)
            ActivateLaser(false);
    }

    /// <summary>
    /// Ignores the activation mode and the current state, so the pieces are told to switch off even
    /// if the beam is already off.
    /// </summary>
    public void ResetToDefault() => ActivateLaser(false);

    public void ActivateLaser(bool value)
    {
        // Gathering here as well as in OnCreate means that OnInit comes before the first
        // OnActivateLaser, whichever call is made first.
        var pieces = GatherPieces();
        isActive = value;
        // The cast is also made when switching off, because LaserDeactivateFx sizes its burst by
        // the beam's length at that moment.
        CastBeam();
        foreach (var piece in pieces)
            piece.OnActivateLaser(this, value);
    }

    /// <summary>
    /// One unfinished piece is enough for false. A beam with no such pieces is finished at once.
    /// </summary>
    public bool IsAllLaserComponentsAccomplished()
    {
        foreach (var piece in accomplishableLaserComponents)
        {
            if (!piece.IsAccomplished(this))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Runs from <paramref name="min"/> for a head-on hit to <paramref name="max"/> for a grazing one.
    /// </summary>
    public float GetHitPointOffset(float min, float max) =>
        Scalar.Lerp(min, max, Vector2.Angle(-Root.Right, Hit2D.Normal) / GrazingAngle);

    protected override void OnCreate() => GatherPieces();

    protected override void OnStart()
    {
        if (activationBehaviour == ActivationBehaviour.AutoActivate)
            ActivateLaser(true);
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        CastBeam();
        foreach (var piece in GatherPieces())
            piece.OnProcessLaser(this);
    }

    private ILaserComponent[] GatherPieces()
    {
        if (laserComponents is not null)
            return laserComponents;

        laserComponents = GetComponentsInChildren<ILaserComponent>();
        accomplishableLaserComponents = GetComponentsInChildren<IAccomplishableLaserComponent>();
        foreach (var piece in laserComponents)
            piece.OnInit(this);
        return laserComponents;
    }

    /// <summary>
    /// The box is 0.1 thick and LaserWidth across, so an obstacle that touches only the beam's edge
    /// stops it too.
    /// </summary>
    private void CastBeam() => Hit2D = Physics2DExtended.BoxCastAutoRotation(
        Root.Position, new Vector2(skinWidth, LaserWidth), Root.Right, LaserRange, collisionLayer);
}
