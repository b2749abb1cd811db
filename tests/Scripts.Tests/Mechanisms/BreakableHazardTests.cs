/*
 * Switches hazards off and on, or breaks and mends them, and checks that their colliders, motion,
 * damage and particles follow. Apply turns a short text of changes into calls on the hazard. The
 * steps before and after it let the hazard start up first and then take on its new state.
 */
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

namespace Scripts.Tests.Mechanisms;

public sealed class BreakableHazardTests : EngineTest
{
    /// <summary>Switched off, as a trap keeps its room's regular content away, or broken in silence on a revisit.</summary>
    [Theory]
    [InlineData("off", false)]
    [InlineData("off on", true)]
    [InlineData("broken", false)]
    [InlineData("broken mended", true)]
    public void A_barricade_blocks_the_way_only_while_it_can_be_seen(string changes, bool solid)
    {
        var barricade = SpawnYaml("base: objects/Barricade").RequireComponent<SolidDestroyableObject>();
        Step();
        Apply(barricade, changes);
        Step();

        // The collider sits on a child and the sprite on the barricade itself, so both are
        // checked: an unseen wall must not block, nor a visible one let the player through.
        var wall = barricade.Transform.FindChild("Solid")!.RequireComponent<BoxCollider>();
        Assert.Equal(solid, wall.Enabled);
        Assert.Equal(solid, barricade.RequireComponent<SpriteRenderer>().Enabled);
    }

    [Theory]
    [InlineData("off", false)]
    [InlineData("off on", true)]
    [InlineData("broken", false)]
    [InlineData("broken mended", true)]
    public void A_burr_bounces_and_hurts_only_while_it_can_be_seen(string changes, bool active)
    {
        var burr = SpawnYaml("base: hazards/Burr").RequireComponent<DestroyableBouncingObject>();
        Step();
        Apply(burr, changes);
        Step();

        // Bouncing, spinning and dealing damage are separate components, and one left running
        // would give a hidden burr away or let it hurt.
        Assert.Equal(active, burr.RequireComponent<BouncyMovement>().IsActive);
        Assert.Equal(active, burr.RequireComponent<VelocityBasedRotation>().IsActive);
        Assert.Equal(active, burr.RequireComponent<DamageDealingTrigger>().IsEnabled);
    }

    [Fact]
    public void A_dripstone_stops_trickling_grit_once_it_has_fallen_and_again_trickles_when_mended()
    {
        TestGround.Draw("###");
        var dripstone = SpawnYaml("base: hazards/Stalactite\nposition: [1.5, 8]");
        var grit = dripstone.Transform.FindChild("Grit")!.RequireComponent<ParticleSystem>();
        var fall = dripstone.Transform.FindChild("Stone")!.RequireComponent<FreeFallMovement>();
        // Grit has to be seen first, or its absence after the fall would prove nothing.
        Run(1f);
        Assert.True(grit.ParticleCount > 0);

        Assert.True(fall.Activate());
        // Long enough both for the stone to drop from 8 to below 3 and for the grit already in the
        // air to vanish, since the count includes living particles.
        Run(2.5f);
        Assert.True(fall.Transform.Position.Y < 3f);
        Assert.Equal(0, grit.ParticleCount);

        fall.ResetToDefault();
        Run(1f);
        Assert.True(grit.ParticleCount > 0);
    }

    /// <summary>
    /// Applies the words from left to right with no step between them, so "off on" must end as if
    /// nothing had happened. A word that is not listed is passed over without an error, so a
    /// misspelt case would test an unchanged hazard.
    /// </summary>
    private static void Apply(DestroyableObject destroyable, string changes)
    {
        foreach (var change in changes.Split(' '))
        {
            switch (change)
            {
                case "off": destroyable.SetEnable(false); break;
                case "on": destroyable.SetEnable(true); break;
                case "broken": destroyable.SetAlive(false); break;
                case "mended": destroyable.SetAlive(true); break;
            }
        }
    }
}
