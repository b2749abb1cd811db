/*
 * Turns the living particles into sprites on the draw list and reports the area they cover.
 * Particles are only read here: size, colour and picture are worked out at each draw from the age,
 * trait and variant that the simulation keeps, so a changed curve or colour shows at once on
 * particles already in flight.
 */
using Engine.Rendering;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    private static readonly Gradient FadeOut = Gradient.Between(Color.White, Color.White.WithAlpha(0f));

    /// <summary>Each particle shows one of these, or all in turn with <see cref="AnimateSprites"/>.</summary>
    [Authored] public Sprite[] Sprites { get; set; } = [];

    [Authored] public bool AnimateSprites { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>When set, each particle takes a blend between <see cref="Color"/> and this.</summary>
    [Authored] public Color? SecondColor { get; set; }

    [Authored] public Gradient ColorOverLife { get; set; } = FadeOut;

    [Authored] public Curve? SizeOverLife { get; set; }

    [Authored] public bool Additive { get; set; }

    /// <summary>Turns each particle along its motion and lengthens it by <see cref="LengthScale"/>.</summary>
    [Authored] public bool Stretch { get; set; }

    [Authored] public float LengthScale { get; set; } = 1f;

    public override Bounds Bounds
    {
        get
        {
            // Starting from the first particle rather than from zero keeps the box from stretching
            // to the origin.
            var (min, max) = ParticleCount == 0 ? default : (_particles[0].Position, _particles[0].Position);
            foreach (ref readonly var particle in Particles)
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));

            // Generous, since a particle may grow over its life.
            var area = Rect.FromCorners(min, max).Grown(2f * StartSize.Max * MathF.Max(LengthScale, 1f));
            return BoundsOfWorld(LocalSpace ? EmitterToWorld().Apply(area) : area);
        }
    }

    public override bool IsSeenBy(Camera camera, Rect visibleArea) =>
        ParticleCount > 0 && base.IsSeenBy(camera, visibleArea);

    public override void Draw(DrawList list)
    {
        if (Additive)
            list.Blend = BlendMode.Additive;

        // Particles in local space hold positions relative to the emitter, so its current
        // transform carries them along.
        var space = LocalSpace ? EmitterToWorld() : Affine2D.Identity;
        foreach (ref readonly var particle in Particles)
        {
            var sprite = SpriteOf(particle);
            // Dividing by the longer side makes Size that side's length: a 2 by 1 sprite at Size
            // 0.5 gets scale 0.25 and is drawn 0.5 by 0.25.
            var scale = particle.Size * (SizeOverLife?.Evaluate(particle.Age) ?? 1f)
                / MathF.Max(sprite.Size.X, sprite.Size.Y);
            var placement = Stretch
                ? Affine2D.Place(
                    particle.Position, TotalVelocity(particle).Heading, new Vector2(scale * LengthScale, scale))
                : Affine2D.Place(particle.Position, particle.Angle, Vector2.One * scale);
            var color = Color.Lerp(Color, SecondColor ?? Color, particle.Trait) * ColorOverLife.Evaluate(particle.Age);
            list.Transform = space * placement;
            list.AddSprite(sprite, color);
        }
    }

    private Sprite SpriteOf(in Particle particle)
    {
        if (Sprites.Length == 0)
            return Sprite.White;

        // With four sprites, an age of 0.5 gives frame 2. The clamp matters at age 1, which would
        // index past the end.
        var frame = Scalar.Clamp((int)(particle.Age * Sprites.Length), 0, Sprites.Length - 1);
        return Sprites[AnimateSprites ? frame : particle.Variant % Sprites.Length];
    }
}
