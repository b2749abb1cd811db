using Engine.Rendering;

namespace Engine.Particles;

/// <summary>Emits, moves and draws small sprites. Playing and stopping also reach the systems below it.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private Particle[] _particles = [];
    private float _cycleTime;
    private float _owedParticles;
    private bool _isAwake;
    private bool _needsPrewarm;

    [Authored] public bool PlayOnEnable { get; set; } = true;

    /// <summary>The length of a cycle; a system that does not loop stops emitting after one.</summary>
    [Authored] public float Duration { get; set; } = 1f;

    [Authored] public bool Loop { get; set; }

    /// <summary>Begins as if it had been running for a particle's lifetime.</summary>
    [Authored] public bool Prewarm { get; set; }

    [Authored] public bool UseUnscaledTime { get; set; }

    /// <summary>Whether the particles move along with the emitter instead of staying behind in the world.</summary>
    [Authored] public bool LocalSpace { get; set; }

    /// <summary>Leaves the emitter's area and direction untouched by scaled or mirrored parents.</summary>
    [Authored] public bool IgnoreScale { get; set; }

    [Authored] public int MaxParticles { get; set; } = 200;

    /// <summary>While off, a playing system goes through its cycle without making particles.</summary>
    [Authored] public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    [Authored] public float Rate { get; set; }

    [Authored] public List<Burst> Bursts { get; private set; } = [];

    [Authored] public EmitterShape Shape { get; set; }

    /// <summary>The width and height of the emitter's area.</summary>
    [Authored] public Vector2 ShapeSize { get; set; }

    [Authored] public float ShapeAngle { get; set; }

    /// <summary>Where a box's particles head, in degrees counter-clockwise from the right.</summary>
    [Authored] public float Direction { get; set; } = 90f;

    /// <summary>The full angle of the fan around the heading.</summary>
    [Authored] public float Spread { get; set; }

    [Authored] public FloatRange Lifetime { get; set; } = 1f;

    [Authored] public FloatRange StartSpeed { get; set; }

    /// <summary>The length of the picture's longer side.</summary>
    [Authored] public FloatRange StartSize { get; set; } = 0.25f;

    [Authored] public FloatRange StartAngle { get; set; }

    /// <summary>A steady drift over the whole life, on top of the particle's own velocity.</summary>
    [Authored] public FloatRange VelocityX { get; set; }

    /// <inheritdoc cref="VelocityX"/>
    [Authored] public FloatRange VelocityY { get; set; }

    [Authored] public float SpeedMultiplier { get; set; } = 1f;

    /// <summary>Degrees a second.</summary>
    [Authored] public FloatRange Spin { get; set; }

    /// <summary>Negative pulls down.</summary>
    [Authored] public float Gravity { get; set; }

    /// <summary>How quickly a particle's own velocity dies away, per second.</summary>
    [Authored] public float Drag { get; set; }

    /// <summary>The speed of an aimless meander, as of dust in still air.</summary>
    [Authored] public float Wander { get; set; }

    /// <summary>What the particles land on and bounce off, as chips do on a floor; they pass through all else.</summary>
    [Authored] public LayerMask CollidesWith { get; set; }

    /// <summary>The share of its speed into a surface that a particle keeps, outwards, as it meets it.</summary>
    [Authored] public float Bounce { get; set; } = 0.3f;

    /// <summary>The share of its speed along a surface that a particle keeps as it meets it.</summary>
    [Authored] public float Friction { get; set; } = 0.5f;

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public int ParticleCount { get; private set; }

    public Span<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    /// <summary>
    /// Begins a cycle, unless it is emitting already. The first particles exist by the end of the frame.
    /// </summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system => system.Begin());

    /// <summary>Stops emitting. The particles live out their time unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        ForEach(withChildren, static system => system.IsEmitting = false);
        if (clear)
            Clear(withChildren);
    }

    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system.ParticleCount = 0);

    /// <summary>Makes particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        if (!IsActiveAndEnabled || count <= 0)
            return;

        var emitterToWorld = EmitterToWorld();
        for (; count > 0 && ParticleCount < MaxParticles; count--)
            Add(NewParticle(LocalSpace ? Affine2D.Identity : emitterToWorld));
        Wake();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(withChildren: false, clear: true);
        GiveBackStore();
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }

        using var systems = ScratchList<ParticleSystem>.Rent();
        GetComponentsInChildren(systems.Items);
        foreach (var system in systems.Items)
            action(system);
    }

    private void Begin()
    {
        if (IsEmitting || !IsActiveAndEnabled)
            return;

        (IsEmitting, _cycleTime, _owedParticles, _needsPrewarm) = (true, 0f, 0f, Prewarm);
        Wake();
    }

    private void Wake()
    {
        if (!_isAwake)
            ParticleWorld.Current.Wake(this);
        _isAwake = true;
    }

    private Affine2D EmitterToWorld() =>
        IgnoreScale ? Affine2D.Place(Transform.Position, Transform.Angle, Vector2.One) : Affine2D.Of(Transform);
}
