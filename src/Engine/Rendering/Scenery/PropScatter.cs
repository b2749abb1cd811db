namespace Engine.Rendering;

/// <summary>Shows props along the edges of the tilemap on its object or a parent, swaying in the wind.</summary>
public sealed class PropScatter : Renderer
{
    /// <summary>No prop reaches further than this from its tilemap.</summary>
    private const float Margin = 12f;

    private const float GustsPerSecond = 0.28f;
    private const float GustLength = 7f;

    private Tilemap? _ground;
    private List<Prop> _props = [];
    private int? _scatteredVersion;

    [Authored] public PropSet Props { get; set; } = null!;
    [Authored] public int Seed { get; set; }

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

    public override void Draw(DrawList list)
    {
        if (_scatteredVersion != Ground.Version)
            (_props, _scatteredVersion) = (Props.Scatter(Ground, Seed), Ground.Version);

        var toWorld = list.Transform;
        foreach (var (rule, sprite, position, scale) in _props)
        {
            var wind = rule.Sway * MathF.Sin(MathF.Tau * (Time.Now * GustsPerSecond - position.X / GustLength));
            list.Transform = toWorld * new Affine2D(new(scale.X, 0f), new(wind * scale.Y, scale.Y), position);
            if (list.Transform.Apply(sprite.Frame).Overlaps(list.VisibleArea))
                list.AddSprite(sprite, rule.Color);
        }
    }
}
