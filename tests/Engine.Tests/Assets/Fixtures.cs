/*
 * Supplies the components, data assets and scene source that the content tests name in their YAML.
 * Wick and Keeper cover fields, references and callbacks, Recipe records when it was enabled, and
 * ShelfSource turns a plain list into a scene. Changing a field name, a default or its nullability
 * changes what the YAML in those tests means and which messages they expect.
 */
using Engine.Assets;

namespace Engine.Tests.Assets;

internal interface ISwitchable
{
    bool IsOn { get; }
}

internal enum Fuel
{
    Oil,
    Tallow,
}

internal sealed class Wick : Behaviour, ISwitchable
{
    [Authored] public float Height = 1f;
    [Authored] public Fuel Fuel;
    [Authored] public Flicker Flicker = new();
    [Authored] public LayerMask Lights;

    public bool IsOn { get; set; }

    public void Ignite() => IsOn = true;

    /// <summary>
    /// Makes a negative height a fault of the whole component, which the tests see as "Wick rejects
    /// its values".
    /// </summary>
    protected override void OnValidate() => ArgumentOutOfRangeException.ThrowIfNegative(Height);
}

internal sealed class Flicker
{
    [Authored] public float Rate = 5f;
    [Authored] public float Depth;
}

[Requires(typeof(Wick))]
internal sealed class Chimney : Behaviour;

internal sealed class Keeper : Behaviour
{
    /// <summary>
    /// Written as "wick" in YAML. Not being nullable it must be given, unlike the nullable
    /// references below.
    /// </summary>
    [Authored] private Wick _wick = null!;

    [Authored] public List<ISwitchable> Switches { get; private set; } = [];
    [Authored] public Transform? Perch { get; private set; }
    [Authored] public Recipe? Recipe { get; private set; }
    [Authored] public Keeper? Successor { get; private set; }
    [Authored] public Callback Rung { get; private set; } = new();
    [Authored] public Callback<bool> Toggled { get; private set; } = new();

    public Wick Wick => _wick;
}

/// <summary>Holds a template to make copies of, as a room's starting pieces do.</summary>
internal sealed class Spawner : Behaviour
{
    [Authored] public Template? Spawn { get; private set; }
}

internal class Recipe : DataAsset
{
    [Authored] public int Drops;
    [Authored] public int Minutes;
    [Authored] public Recipe? Next;
    [Authored] public Template? Yield;

    public int TimesEnabled { get; private set; }
    public int NextDropsWhenEnabled { get; private set; }

    /// <summary>
    /// Reads Next at the moment of enabling, so a test can tell whether the neighbour's fields were
    /// already filled in by then, even when two recipes refer to each other.
    /// </summary>
    protected override void OnEnable() => (TimesEnabled, NextDropsWhenEnabled) = (TimesEnabled + 1, Next?.Drops ?? 0);
}

internal sealed class SecretRecipe : Recipe;

/// <summary>A kind of file that the game might add: each line places a template, one unit after the last.</summary>
internal sealed class ShelfSource(ContentLibrary library) : SceneSource
{
    public override IEnumerable<(string Name, ContentFile File)> Scenes => ByFileName(library.Authored, "shelves");

    public override MapNode Describe(string name, ContentFile file)
    {
        // Each entry keeps the line of its own list item, so a fault in it can be traced to that
        // line.
        var children = file.ReadYaml().AsList().Select(item => new MapNode(item.Line, ("template", item)));
        return new MapNode(file.FirstLine, ("children", new ListNode(file.FirstLine, [.. children])));
    }
}
