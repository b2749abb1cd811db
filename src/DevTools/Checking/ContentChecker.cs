using Desktop;
using Engine.Assets;
using Engine.Hosting;

namespace DevTools.Checking;

/// <summary>Loads everything, going on past each fault, and then applies every rule to what loaded.</summary>
internal sealed class ContentChecker
{
    private readonly List<ContentException> _faults = [];
    private int _waitingRules;

    /// <summary>The faults as <c>file:line: problem</c>, in order of place.</summary>
    public static IReadOnlyList<string> Run(ContentFolder content) => Inspect(content).Faults;

    public static ContentCheck Inspect(ContentFolder content)
    {
        var checker = new ContentChecker();
        checker._faults.AddRange(ShippedContent.BakeFaultsIn(content));
        foreach (var (_, file) in content.Files.Where(entry => entry.Key.EndsWith(".yaml", StringComparison.Ordinal)))
            checker.Attempt(() => file.ReadYaml());
        checker.Attempt(() => checker.Check(new ContentLibrary(content, ShippedContent.Baked, ShippedGame.Assemblies)));

        // A fault in a base shows up in everything that is built on it, but needs mending only once.
        var faults = checker._faults.OrderBy(fault => fault.Line.File, StringComparer.Ordinal)
            .ThenBy(fault => fault.Line.Number)
            .Select(fault => fault.Message)
            .Distinct();
        return new ContentCheck([.. faults], checker._waitingRules);
    }

    private void Check(ContentLibrary library)
    {
        // Hooks of data assets may log or ask the time, which takes a running game.
        using var loop = new GameLoop(new GameSetup(new WindowlessHost(), library));
        foreach (var source in library.Sources)
            Attempt(() => LoadAll(library, source));

        var scenes = new List<Template>();
        foreach (var name in library.SceneNames)
            Attempt(() => scenes.Add(library.LoadScene(name)));

        var isWhole = _faults.Count == 0;
        var loaded = new LoadedContent(library, scenes, _faults.Add, isWhole);
        foreach (var rule in Discovery.CreateAll<IContentRule>())
        {
            if (rule.NeedsEveryFile && !isWhole)
                _waitingRules++;
            else
                Attempt(() => rule.Check(loaded));
        }
    }

    private void LoadAll(ContentLibrary library, AssetSource source)
    {
        foreach (var name in source.Names.ToList())
            Attempt(() => _ = source.IsFragment(name) ? null : library.Load(source, name));
    }

    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException fault)
        {
            _faults.Add(fault);
        }
    }
}
