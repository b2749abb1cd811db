namespace Engine.Rendering;

public enum GroundEdge
{
    Floor,
    Ceiling,

    /// <summary>Either side. Such props are drawn growing to the right, and are mirrored for the other side.</summary>
    Wall,
}

/// <summary>One kind of prop, and where along the ground it may appear.</summary>
public sealed class PropRule
{
    [Authored] public SpriteSet Sprites { get; set; } = null!;
    [Authored] public GroundEdge Edge { get; set; }

    /// <summary>The share of the fitting cells that get one.</summary>
    [Authored] public float Chance { get; set; } = 0.2f;

    /// <summary>How many cells of level edge it needs to each side. Props that need any do not overlap.</summary>
    [Authored] public int Reach { get; set; }

    /// <summary>How many empty cells it needs out from the edge.</summary>
    [Authored] public int Clearance { get; set; } = 1;

    /// <summary>The smallest and the largest scale.</summary>
    [Authored] public Vector2 Scale { get; set; } = new(0.8f, 1.1f);

    /// <summary>How far the wind moves it, for each unit of its height.</summary>
    [Authored] public float Sway { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Drawn over the ground's lit fringe instead of behind it, for props small enough to be lost in it.</summary>
    [Authored] public bool InFront { get; set; }
}
