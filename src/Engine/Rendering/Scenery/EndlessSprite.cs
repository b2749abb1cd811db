namespace Engine.Rendering;

/// <summary>Repeats a sprite sideways across whatever the camera sees, so a backdrop fits any room.</summary>
public sealed class EndlessSprite : Renderer
{
    [Authored] public Sprite Sprite { get; set; } = null!;
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public bool RepeatsVertically { get; set; }

    /// <summary>Stretches the bottom row of pixels down out of sight, so that no view gets under it.</summary>
    [Authored] public bool FillsBelow { get; set; }

    /// <summary>Stretches the top row of pixels up out of sight, so that no view rises over it.</summary>
    [Authored] public bool FillsAbove { get; set; }

    /// <summary>Units a second to the right, for clouds and mist.</summary>
    [Authored] public float Drift { get; set; }

    /// <summary>Units to the right by which the pattern is shifted, so that one sprite can begin a view in many ways.</summary>
    [Authored] public float Offset { get; set; }

    public override Bounds Bounds => BoundsOfLocal(Sprite.Frame);

    public override bool IsSeenBy(Camera camera, Rect visibleArea) => true;

    public override void Draw(DrawList list)
    {
        var visible = list.Transform.Inverse().Apply(list.VisibleArea);
        var frame = Sprite.Frame;
        var left = StartBefore(visible.Left, frame.X + Offset + Drift * Time.Now, frame.Width);
        var bottom = RepeatsVertically ? StartBefore(visible.Bottom, frame.Y, frame.Height) : frame.Y;
        var top = RepeatsVertically ? visible.Top : frame.Top;
        var lastRow = new Rect(0f, 0f, Sprite.FrameSize.X, 1f);
        var firstRow = new Rect(0f, Sprite.FrameSize.Y - 1f, Sprite.FrameSize.X, 1f);
        for (var x = left; x < visible.Right; x += frame.Width)
        {
            for (var y = bottom; y < top; y += frame.Height)
                list.AddSprite(Sprite, new Rect(x, y, frame.Width, frame.Height), Color);

            var below = new Rect(x, visible.Bottom, frame.Width, bottom - visible.Bottom);
            if (FillsBelow && below.Height > 0f)
                list.AddSpritePart(Sprite, below, lastRow, Color);

            var above = new Rect(x, top, frame.Width, visible.Top - top);
            if (FillsAbove && above.Height > 0f)
                list.AddSpritePart(Sprite, above, firstRow, Color);
        }
    }

    private static float StartBefore(float edge, float anyStart, float period) =>
        anyStart + MathF.Floor((edge - anyStart) / period) * period;
}
