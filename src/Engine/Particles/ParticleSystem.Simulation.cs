/*
 * Steps a system through time: each step first moves the particles and drops the dead, then
 * advances the emission cycle, which adds new ones through Emit. The living always fill the front
 * of the pooled store, up to ParticleCount. Advance is called once a frame while the system is
 * awake, and its result decides whether it stays so.
 */
using System.Buffers;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    private const float PrewarmStep = 0.2f;

    private const int FirstStore = 16;

    // How far off a surface a particle that met it is put, so that the next step starts outside it.
    private const float SurfaceGap = 1e-3f;

    // The first step of a cycle takes at least this long, so that its opening bursts appear even in a pause.
    private const float ShortestOpeningStep = 1e-4f;

    /// <summary>Runs one frame; false once there is nothing left to do.</summary>
    internal bool Advance()
    {
        if (_needsPrewarm)
        {
            _needsPrewarm = false;
            // Whole steps are run, so a longest lifetime of 0.5 takes three of them and simulates
            // 0.6 seconds.
            for (var time = 0f; time < Lifetime.Max; time += PrewarmStep)
                Simulate(PrewarmStep);
        }

        Simulate(UseUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        // The flag must match the result: a false result takes the system off the awake list, and
        // Wake adds it again only if the flag is down.
        return _isAwake = IsPlaying;
    }

    private void Simulate(float seconds)
    {
        // Moving comes first, so particles born in this step stay where they appeared until the
        // next.
        MoveParticles(seconds);
        if (IsEmitting)
            AdvanceCycle(_cycleTime == 0f ? MathF.Max(seconds, ShortestOpeningStep) : seconds);
    }

    private void MoveParticles(float seconds)
    {
        // An exponential makes drag independent of the frame rate: two half steps slow a particle
        // as much as one whole step.
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var survivors = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLife -= seconds;
            if (particle.RemainingLife <= 0f)
                continue;

            particle.Velocity = (particle.Velocity + Vector2.Up * (Gravity * seconds)) * keptSpeed;
            var step = TotalVelocity(particle) * seconds;
            if (MeetsSurface(particle.Position, step) is { IsHit: true } hit)
                Meet(ref particle, hit);
            else
                particle.Position += step;
            if (!particle.HasLanded)
                particle.Angle += Spin.At(particle.Trait) * seconds;
            // Closes the gaps left by the dead, in order. The write index never passes the read
            // index, so no unread particle is overwritten.
            _particles[survivors++] = particle;
        }

        ParticleCount = survivors;
    }

    // A particle that starts inside a surface is let through, or chips thrown from a wall's face would freeze in it.
    private CastHit MeetsSurface(Vector2 from, Vector2 step)
    {
        // Local positions are not world coordinates, so a cast from them would look in the wrong
        // place.
        if (LocalSpace || CollidesWith == LayerMask.None)
            return default;

        var hit = Cast.Line(from, from + step, new HitFilter(CollidesWith, IncludesTriggers: false));
        return hit.Distance > 0f ? hit : default;
    }

    private void Meet(ref Particle particle, in CastHit hit)
    {
        particle.Position = hit.Point + hit.Normal * SurfaceGap;
        particle.HasLanded = true;
        var inwards = Vector2.Dot(particle.Velocity, hit.Normal);
        // Drift or wander alone can carry a particle into a surface while its own velocity points
        // away, which then stays as it is.
        if (inwards >= 0f)
            return;

        var across = hit.Normal * inwards;
        // With normal (0, 1), velocity (2, -4), Friction 0.5 and Bounce 0.3, the result is (1,
        // 1.2).
        particle.Velocity = (particle.Velocity - across) * Friction - across * Bounce;
    }

    private Vector2 TotalVelocity(in Particle particle)
    {
        var velocity = particle.Velocity
            + new Vector2(VelocityX.At(particle.Trait), VelocityY.At(SecondTrait(particle)));
        if (Wander != 0f)
        {
            // The variant shifts the phase, so that particles of the same age do not all sway
            // together.
            var phase = particle.RemainingLife + particle.Variant;
            velocity += new Vector2(MathF.Sin(phase * (0.7f + particle.Trait)), MathF.Cos(phase * 0.9f)) * Wander;
        }

        return velocity * SpeedMultiplier;
    }

    /// <summary>
    /// Variant runs from 0 to 255, so 51 gives 0.2. This lets the vertical drift vary independently
    /// of the horizontal one.
    /// </summary>
    private static float SecondTrait(in Particle particle) => particle.Variant / (float)byte.MaxValue;

    private void AdvanceCycle(float seconds)
    {
        var end = _cycleTime + seconds;
        EmitBetween(_cycleTime, MathF.Min(end, Duration));
        _cycleTime = end;
        if (end < Duration)
            return;

        IsEmitting = Loop;
        // When looping with Duration 1, a step of 0.3 from 0.9 emits up to 1, wraps to 0.2 and
        // emits from 0 to there. Without a loop the second span is empty.
        _cycleTime = Loop ? Scalar.Repeat(end, Duration) : 0f;
        EmitBetween(0f, _cycleTime);
    }

    private void EmitBetween(float from, float to)
    {
        if (!EmissionEnabled)
            return;

        // The fraction is carried over: at Rate 10 and steps of 0.016, the seventh step reaches
        // 1.12, makes one particle and keeps 0.12.
        _owedParticles += Rate * (to - from);
        var count = (int)_owedParticles;
        _owedParticles -= count;
        foreach (var burst in Bursts)
        {
            // The end is excluded, so a burst on the border between two steps fires only in the
            // later one.
            if (burst.Time >= from && burst.Time < to)
                count += burst.Count;
        }

        Emit(count);
    }

    private Particle NewParticle(Affine2D space)
    {
        var random = ParticleWorld.Current.Random;
        var place = Shape switch
        {
            EmitterShape.Disc => random.InsideUnitCircle * 0.5f,
            EmitterShape.Ring => random.OnUnitCircle * 0.5f,
            _ => new Vector2(random.Value - 0.5f, random.Value - 0.5f),
        };
        // Spread is centred on the heading: 30 turns it by up to 15 degrees either way.
        var heading = (Shape == EmitterShape.Box ? Direction : place.Heading)
            + ShapeAngle + Spread * (random.Value - 0.5f);
        var lifetime = Lifetime.At(random.Value);
        return new Particle
        {
            Position = space.Apply((place * ShapeSize).Rotated(ShapeAngle)),
            Velocity = space.ApplyToVector(Vector2.FromHeading(heading)).Normalized * StartSpeed.At(random.Value),
            Lifetime = lifetime,
            RemainingLife = lifetime,
            Size = StartSize.At(random.Value),
            Angle = StartAngle.At(random.Value),
            Trait = random.Value,
            Variant = random.Range(0, byte.MaxValue + 1),
        };
    }

    private void Add(in Particle particle)
    {
        if (ParticleCount == _particles.Length)
            Grow();
        _particles[ParticleCount++] = particle;
    }

    // Every room brings its own systems, and each would otherwise grow its store anew, a doubling at a time: they
    // take turns with the stores of the systems that went before.
    private void Grow()
    {
        // Doubling starts from the length actually rented, which may exceed the one asked for.
        var larger = ArrayPool<Particle>.Shared.Rent(Math.Max(FirstStore, 2 * _particles.Length));
        Particles.CopyTo(larger);
        GiveBackStore();
        _particles = larger;
    }

    private void GiveBackStore()
    {
        if (_particles.Length > 0)
            ArrayPool<Particle>.Shared.Return(_particles);
        // Forgetting the store prevents returning it twice. Callers must clear the count or assign
        // a new store before Particles is read again.
        _particles = [];
    }
}
