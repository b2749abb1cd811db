namespace Engine.Rendering;

/// <summary>
/// Shows props along the edges of the tilemap on its object or a parent, swaying in the wind. One scatter draws the
/// props that stand behind the ground; a second one on a child, drawn over the ground, shows those marked to stand in
/// front of it, from the first one's props and dice, so that both halves keep the places they had together.
/// </summary>
public sealed class PropScatter : Renderer
{
    /// <summary>No prop reaches further than this from its tilemap.</summary>
    private const float Margin = 12f;

    private const float GustsPerSecond = 0.28f;
    private const float GustLength = 7f;

    private Tilemap? _ground;
    private PropScatter? _source;
    private List<Prop> _props = [];
    private int? _scatteredVersion;

    /// <summary>What to scatter; a scatter in front of the ground takes its parent's.</summary>
    [Authored] public PropSet? Props { get; set; }
    /// <summary>Mixed with the ground's own seed, which differs from room to room.</summary>
    [Authored] public int Seed { get; set; }

    /// <summary>Shows only the props that stand in front of the ground, as scattered by the scatter on a parent.</summary>
    [Authored] public bool InFront { get; set; }

    /// <summary>
    /// Open cells, in the map's own space, where something stands that must be seen: no prop that needs room covers
    /// them. A scatter in front of the ground follows its parent's.
    /// </summary>
    [Authored] public List<Vector2Int> KeepClear { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            var cells = Ground.CellBounds;
            return BoundsOfLocal(
                new Rect(cells.X - Margin, cells.Y - Margin, cells.Width + 2f * Margin, cells.Height + 2f * Margin));
        }
    }

    private Tilemap Ground => _ground ??= GetComponentInParent<Tilemap>()
        ?? throw new InvalidOperationException("Props need a tilemap on their object or a parent.");

    private PropScatter Source => !InFront ? this : _source ??= Transform.Parent?.GetComponentInParent<PropScatter>()
        ?? throw new InvalidOperationException("Props in front of the ground need a scatter on a parent to follow.");

    private PropSet SetToScatter => Source.Props
        ?? throw new InvalidOperationException("Props need a set to scatter, unless they follow a scatter on a parent.");

    public override void Draw(DrawList list)
    {
        if (_scatteredVersion != Ground.Version)
        {
            var seed = Source.Seed ^ (int)Ground.Seed;
            (_props, _scatteredVersion) = (SetToScatter.Scatter(Ground, seed, Source.KeepClear.ToHashSet()), Ground.Version);
        }

        var toWorld = list.Transform;
        foreach (var (rule, sprite, position, scale) in _props)
        {
            if (rule.InFront != InFront)
                continue;

            var wind = rule.Sway * MathF.Sin(MathF.Tau * (Time.Now * GustsPerSecond - position.X / GustLength));
            list.Transform = toWorld * new Affine2D(new(scale.X, 0f), new(wind * scale.Y, scale.Y), position);
            if (list.Transform.Apply(sprite.Frame).Overlaps(list.VisibleArea))
                list.AddSprite(sprite, rule.Color);
        }
    }
}
