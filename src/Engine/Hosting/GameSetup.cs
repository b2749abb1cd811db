using System.Reflection;
using Engine.Storage;

namespace Engine.Hosting;

/// <summary>Everything that decides how a run goes, apart from its frame times and its input.</summary>
public sealed record GameSetup(IHost Host, IContent Content)
{
    public long Seed { get; init; }

    /// <summary>Where saves and preferences go; by default nowhere that outlasts the run.</summary>
    public IFolder DataFolder { get; init; } = new MemoryFolder();

    /// <summary>Null for a run without an account.</summary>
    public IGameServices? GameServices { get; init; }

    /// <summary>Null for a run whose design events go nowhere.</summary>
    public IDesignEventSink? DesignEvents { get; init; }

    /// <summary>Searched for methods marked <see cref="BeforeFirstSceneAttribute"/>.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Loaded in the first frame; null to begin with an empty world.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Whether an exception in a component ends the run, as in tests, instead of being logged.</summary>
    public bool FailOnFault { get; init; }
}
