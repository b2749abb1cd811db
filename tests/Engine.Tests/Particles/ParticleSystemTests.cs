/*
 * Runs particle systems in a scene frame by frame and checks how many particles live and where
 * they are. A test spawns a system with its settings, advances time with Step or Run, then reads
 * the particle count or the particles themselves. Expected numbers follow from rate, lifetime and
 * speed, so changing a default of the system can shift them.
 */
using Engine.Particles;
using Engine.Physics;

namespace Engine.Tests.Particles;

public sealed class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// With a time scale of 0 no time passes, yet the burst must still appear in the first frame.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_burst_exists_by_the_end_of_its_frame_and_fires_once(float timeScale)
    {
        Time.Scale = timeScale;
        var system = Spawn<ParticleSystem>(system => system.Bursts.Add(new Burst(7)));

        Step();
        Assert.Equal(7, system.ParticleCount);
        Step(10);
        Assert.Equal(7, system.ParticleCount);
    }

    [Fact]
    public void Stopped_particles_live_out_their_time_unless_cleared()
    {
        var (kept, cleared) = (Fountain(), Fountain());
        Run(2f);

        kept.Stop();
        cleared.Stop(clear: true);
        Run(0.5f);
        // At 20 a second with a life of one second, about 20 are alive at the stop, and half a
        // second later the younger 10 remain. After 1.1 seconds none are left, which ends playing.
        Assert.InRange(kept.ParticleCount, 9, 11);
        Assert.Equal(0, cleared.ParticleCount);

        Run(0.6f);
        Assert.False(kept.IsPlaying);
    }

    [Fact]
    public void Particles_stay_behind_in_the_world_and_can_be_killed_singly()
    {
        var system = Spawn<ParticleSystem>(system => system.StartSpeed = 4f, new Vector3(10f, 0f));
        system.Emit(2);
        system.Transform.Position = Vector3.Zero;
        // Writing to an element must change the system's own particle; the survivor is then read
        // at index 0.
        system.Particles[0].RemainingLife = 0f;

        Run(0.5f);

        Assert.Equal(1, system.ParticleCount);
        // At speed 4 for 0.5 s it rises 2 from where it was emitted, x = 10, although the system
        // has since moved to the origin.
        Assert.Equal(0f, Vector2.Distance(new(10f, 2f), system.Particles[0].Position), 1e-3f);
    }

    [Theory]
    [InlineData(3f, true, true)]
    [InlineData(3f, false, false)]
    [InlineData(0.8f, true, true)] // thrown out of the floor's face, and back onto it
    public void Chips_come_to_rest_on_the_ground_they_are_told_of(float startHeight, bool collides, bool resting)
    {
        // A height of 2 centred on the origin puts the top face at y = 1, so a start at 0.8 lies
        // inside the floor.
        var floor = Spawn<BoxCollider>(box => box.Size = new Vector2(60f, 2f));
        floor.SceneObject.Layer = Layer.Named("Ground");
        var chips = Spawn<ParticleSystem>(
            system =>
            {
                (system.Gravity, system.StartSpeed, system.Spread, system.Lifetime) = (-32f, 6f, 60f, 3f);
                system.CollidesWith = collides ? LayerMask.Of("Ground") : LayerMask.None;
                system.Bursts.Add(new Burst(24));
            },
            new Vector3(0f, startHeight));

        // Two seconds is time enough to land but less than the lifetime of 3, so all 24 must still
        // be counted.
        Run(2f);

        Assert.Equal(24, chips.ParticleCount);
        foreach (var chip in chips.Particles)
            Assert.Equal(resting, chip.Position.Y is >= 1f and < 1.01f);
    }

    [Fact]
    public void Systems_that_come_and_go_take_no_new_memory_for_their_particles()
    {
        // An empty burst costs the same spawning and destroying, so a difference can come only
        // from the particles.
        Assert.Equal(SteadyAllocation(() => ComeAndGo(0)), SteadyAllocation(() => ComeAndGo(150)));

        void ComeAndGo(int particles)
        {
            var system = Spawn<ParticleSystem>(system => system.Bursts.Add(new Burst(particles)));
            Step();
            Assert.Equal(particles, system.ParticleCount);
            system.SceneObject.Destroy();
            Step();
        }
    }

    private static ParticleSystem Fountain() =>
        Spawn<ParticleSystem>(system => (system.Loop, system.Rate) = (true, 20f));
}
