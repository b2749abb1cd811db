/*
 * Measures ray casts against scattered boxes, and whole game frames full of moving objects. Each
 * measurement starts an empty game of its own, fills it from a fixed seed and disposes of it
 * before the next begins, so no objects carry over and the layouts repeat from run to run. Only
 * the batch handed to Measurement is timed, not the building of the scene.
 */
using Desktop;
using Engine.Hosting;
using Engine.Physics;

namespace DevTools.Benchmarks;

/// <summary>What rays cost among many boxes, and what it costs to move objects without and with a collider.</summary>
internal sealed class PhysicsBenchmark : IBenchmark
{
    private const int Boxes = 2_000;
    private const int Rays = 20_000;
    private const int Movers = 10_000;
    private const int FramesPerBatch = 20;
    private const float ShortRay = 1f;
    private const float LongRay = 12.5f;

    /// <summary>The field for <see cref="Boxes"/> boxes; other numbers of them get one of the same density.</summary>
    private static readonly Vector2 Field = new(500f, 125f);

    public string Name => "physics";

    public void Run(BenchReport report)
    {
        var (shortRay, longRay) = (MeasureRays(Boxes, ShortRay), MeasureRays(Boxes, LongRay));
        // 200 boxes against 20,000 at the same density. A ray then meets about as many boxes in
        // both, so a growth near 1 means that its cost hardly depends on the size of the world.
        var (few, many) = (MeasureRays(Boxes / 10, ShortRay), MeasureRays(Boxes * 10, ShortRay));
        var (bare, withCollider) = (MeasureMovers(withCollider: false), MeasureMovers(withCollider: true));

        report.Add("raycast_ns_short", shortRay.Nanoseconds);
        report.Add("raycast_ns_long", longRay.Nanoseconds);
        report.Add("raycast_growth", many.Nanoseconds / few.Nanoseconds);
        report.Add("behaviour_ns", bare.Nanoseconds);
        report.Add("moving_collider_ns", withCollider.Nanoseconds);
        // Sums the bytes per operation of these four; the two runs behind the growth figure are
        // left out.
        Measurement[] all = [shortRay, longRay, bare, withCollider];
        report.Add("physics_allocated_bytes", all.Sum(each => each.AllocatedBytes));
    }

    private static Measurement MeasureRays(int boxes, float length)
    {
        using var loop = StartEmptyGame();
        var random = new RandomSource(1);
        for (var i = 0; i < boxes; i++)
            AddBox(Scatter(random, boxes), random);

        // Drawn up beforehand, so that the random numbers are not part of the ray's time.
        var rays = new (Vector2 Origin, Vector2 Direction)[Rays];
        for (var i = 0; i < rays.Length; i++)
            rays[i] = (PointInField(random, boxes), random.OnUnitCircle);

        // Converted once here, to keep the conversion out of the timed loop.
        HitFilter filter = Layer.Default;
        return Measurement.Of(Rays, () =>
        {
            foreach (var (origin, direction) in rays)
                Cast.Ray(origin, direction, length, filter);
        });
    }

    /// <summary>
    /// Both variants run the same Pacer, so the gap between their figures is about what a collider
    /// adds to a moving object. The sizes of the boxes draw from the same random source, so the two
    /// layouts are not identical.
    /// </summary>
    private static Measurement MeasureMovers(bool withCollider)
    {
        using var loop = StartEmptyGame();
        var random = new RandomSource(1);
        for (var i = 0; i < Movers; i++)
        {
            var mover = Scatter(random, Movers);
            mover.AddComponent<Pacer>().Velocity = random.OnUnitCircle * Pacer.Speed;
            if (withCollider)
                AddBox(mover, random);
        }

        // A batch is 10,000 movers times 20 frames, so the result is the cost of one mover for one
        // frame, with its share of the loop's own work.
        return Measurement.Of(Movers * FramesPerBatch, () =>
        {
            for (var frame = 0; frame < FramesPerBatch; frame++)
                loop.Step(1f / 60f);
        });
    }

    /// <summary>
    /// Without a first scene the world holds only what the measurement adds.
    /// </summary>
    private static GameLoop StartEmptyGame() => new(ShippedGame.SetUp(new WindowlessHost()) with { FirstScene = null });

    private static SceneObject Scatter(RandomSource random, int count) =>
        new("Box") { Transform = { Position = PointInField(random, count) } };

    private static void AddBox(SceneObject owner, RandomSource random) =>
        owner.AddComponent<BoxCollider>().Size = new Vector2(random.Range(1f, 4f), random.Range(1f, 4f));

    /// <summary>
    /// Both sides grow by the square root, so the area grows with the count: 20,000 boxes get sides
    /// about 3.16 times as long. The cast matters, as 200 / 2,000 in whole numbers would be 0 and
    /// put everything on one point.
    /// </summary>
    private static Vector2 PointInField(RandomSource random, int count) =>
        Field * new Vector2(random.Value, random.Value) * MathF.Sqrt((float)count / Boxes);

    /// <summary>Walks to and fro.</summary>
    private sealed class Pacer : Behaviour
    {
        public const float Speed = 5f;

        private const int FramesPerLeg = 40;

        public Vector3 Velocity { get; set; }

        protected override void OnFrame()
        {
            // Turning every 40 frames keeps a mover within about 3.3 units of its path's start at
            // 60 frames a second, so the crowd stays as dense as it was laid out.
            if (Time.Frame % FramesPerLeg == 0)
                Velocity = -Velocity;
            Transform.Translate(Velocity * Time.Delta);
        }
    }
}
