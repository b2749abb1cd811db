/*
 * Checks how PoolManager hands out, takes back and creates instances of a template. Every test
 * works on the template _spark, whose Pooled component travels with each instance and records the
 * two callbacks. The manager keeps the instances of a template under a child object with the
 * template's name, and the tests count and compare them there. Instances are told apart by
 * reference, which shows whether one was reused or newly made.
 */
using Orvex.ObjectPool;

namespace Orvex.Tests.ObjectPool;

public sealed class PoolManagerTests : EngineTest
{
    private readonly PoolManager _pools;
    private readonly Template _spark = new(SceneObject.CreateDormant("Spark"));

    public PoolManagerTests()
    {
        _pools = ServiceLocator.GetService<PoolManager>();
        _spark.Root.AddComponent<Pooled>();
    }

    [Fact]
    public void An_instance_is_told_once_while_active_and_in_place_and_is_reused()
    {
        var first = _pools.GetObjectFromPool(_spark, new Vector3(3f, 4f));
        var pooled = first.RequireComponent<Pooled>();
        Assert.Equal(new Vector3(3f, 4f), pooled.TakenAt);

        _pools.ReturnObjectToPool(first);
        // The second return has to be ignored. If it stored the instance again, the two takes
        // below would hand out the same object twice.
        _pools.ReturnObjectToPool(first);

        Assert.Equal((1, false), (pooled.ReturnsWhileActive, first.IsActive));
        Assert.Same(first, _pools.GetObjectFromPool(_spark, default));
        Assert.NotSame(first, _pools.GetObjectFromPool(_spark, default));
    }

    [Fact]
    public void A_pool_grows_by_one_under_a_root_named_like_its_template_and_takes_back_the_last_first()
    {
        var taken = Enumerable.Range(0, 3).Select(_ => _pools.GetObjectFromPool(_spark, default)).ToList();
        var root = _pools.Transform.FindChild("Spark")!;

        Assert.Equal(3, root.ChildCount);
        Assert.All(taken, spark => Assert.Equal(("Spark", root), (spark.Name, spark.Transform.Parent)));

        // The instances go back from the last taken to the first, and the one returned latest is
        // handed out next, so taken[0] comes first.
        _pools.ReturnAllObjectsInPool(_spark);
        Assert.Same(taken[0], _pools.GetObjectFromPool(_spark, default));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_pool_made_ahead_holds_at_least_one_instance_and_is_made_once(int count, int instances)
    {
        _pools.CreatePool(_spark, count);
        // The pool already exists, so this larger count must add nothing.
        _pools.CreatePool(_spark, 5);

        Assert.Equal(instances, _pools.Transform.FindChild("Spark")!.ChildCount);
    }

    [Fact]
    public void Returning_everything_survives_an_instance_destroyed_elsewhere()
    {
        var (lost, kept) = (_pools.GetObjectFromPool(_spark, default), _pools.GetObjectFromPool(_spark, default));
        // The pool still lists this instance as taken when everything is returned, so it has to
        // pass over it and never hand it out again.
        lost.Destroy();
        Step();

        _pools.ReturnAllObjectsInAllPools();

        Assert.Same(kept, _pools.GetObjectFromPool(_spark, default));
        Assert.True(_pools.GetObjectFromPool(_spark, default).Exists());
    }

    [Fact]
    public void An_object_from_no_pool_is_destroyed()
    {
        // Instantiating the template directly bypasses the manager, so no pool knows this object
        // even though its template could have one.
        var stranger = _spark.Instantiate();
        _pools.ReturnObjectToPool(stranger);
        Step();

        Assert.False(stranger.Exists());
    }

    [Fact]
    public void Taking_and_returning_allocates_nothing() => Assert.Equal(0, SteadyAllocation(() =>
    {
        _pools.ReturnObjectToPool(_pools.GetObjectFromPool(_spark, default));
        Step();
    }));

    private sealed class Pooled : Behaviour, IPooledObject
    {
        public Vector3? TakenAt { get; private set; }

        public int ReturnsWhileActive { get; private set; }

        /// <summary>
        /// The position is recorded only on an active object, so a callback made before activation
        /// shows up as null and one made before placement as a wrong position.
        /// </summary>
        public void PostInstantiateObject() => TakenAt = IsActiveAndEnabled ? Transform.Position : null;

        /// <summary>
        /// Counts a return only while the object is still active, so a callback made after it is
        /// switched off would leave the count at zero.
        /// </summary>
        public void PreReturnObjectToPool() => ReturnsWhileActive += IsActiveAndEnabled ? 1 : 0;
    }
}
