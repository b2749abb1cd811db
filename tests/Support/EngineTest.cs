using Engine.Assets;
using Engine.Hosting;
using Engine.Storage;

namespace Support;

/// <summary>Gives each test a fresh windowless run, in which any exception in a component fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    private static readonly string[] GameAssemblies = ["Orvex", "Scripts"];

    protected EngineTest()
    {
        var assemblies = GameAssemblies
            .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
            .Select(System.Reflection.Assembly.Load)
            .ToList();
        Scenes = new TestScenes([.. assemblies, GetType().Assembly]);
        Loop = new GameLoop(new GameSetup(Host, Scenes)
        {
            Assemblies = assemblies,
            DataFolder = DataFolder,
            DesignEvents = SentEvents,
            FailOnFault = true,
        });
    }

    protected WindowlessHost Host { get; } = new();

    protected TestScenes Scenes { get; }

    /// <summary>The shipped content, with whatever the test has added.</summary>
    protected ContentLibrary Content => Scenes.Library;

    protected FlakyFolder DataFolder { get; } = new(new MemoryFolder());

    protected SentDesignEvents SentEvents { get; } = new();

    protected GameLoop Loop { get; }

    protected float FramesPerSecond { get; set; } = 60f;

    public virtual void Dispose()
    {
        Loop.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes an object with one component, whose values are set before its first hook.</summary>
    protected static T Spawn<T>(Action<T>? setUp = null, Vector3 position = default)
        where T : Component, new()
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.Position = position;
        return owner.AddComponent(setUp);
    }

    /// <summary>The bytes that an action allocates each time once it has warmed up.</summary>
    protected static long SteadyAllocation(Action action)
    {
        for (var i = 0; i < 3; i++)
            action();

        // A steady cost shows in every frame; the least of a few keeps a one-off (a list that grows once, a late
        // first use on a busy machine) from passing for one.
        var least = long.MaxValue;
        for (var i = 0; i < 3 && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }

    /// <summary>Lays a file such as "templates/Crate.yaml" over the shipped content. Do so before any load.</summary>
    protected void AddContent(string path, string text) => Scenes.Files = Scenes.Files.With(path, text);

    /// <summary>Lays a folder of the repository, such as "tests/content", over the shipped content.</summary>
    protected void AddContentFolder(string folder) =>
        Scenes.Files = Scenes.Files.With(
            ContentFolder.FromDisk(Path.Join(ShippedContent.AuthoredDirectory, "..", folder)));

    /// <summary>Adds room files, in the location of <see cref="TestRooms"/>.</summary>
    protected void AddRooms(params (string Name, string Yaml)[] rooms)
    {
        foreach (var (path, text) in TestRooms.Files(rooms))
            AddContent(path, text);
    }

    /// <summary>Brings to life an object written like a template file.</summary>
    protected SceneObject SpawnYaml(string yaml) =>
        Content.Build("Test", ContentNode.Parse(yaml, "test.yaml").AsMap()).Instantiate();

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Loop.Step(1f / FramesPerSecond);
    }

    protected void Run(float seconds) => Step(Scalar.RoundToEven(seconds * FramesPerSecond));

    protected void RunUntil(Func<bool> condition, float timeout = 10f)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > timeout * FramesPerSecond)
                throw new TimeoutException($"The condition did not hold within {timeout} s.");
            Step();
        }
    }
}
