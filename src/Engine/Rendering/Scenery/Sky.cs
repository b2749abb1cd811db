namespace Engine.Rendering;

/// <summary>Fills the view, wherever the camera is, with a gradient from top to bottom.</summary>
public sealed class Sky : Renderer
{
    /// <summary>Evenly spaced, the first at the top of the view and the last at its bottom.</summary>
    [Authored] public Color[] Colors { get; set; } = [];

    public override Bounds Bounds => BoundsOfLocal(default);

    public override bool IsSeenBy(Camera camera, Rect visibleArea) => true;

    public override void Draw(DrawList list)
    {
        list.Transform = list.Camera.ViewToWorld;
        for (var i = 1; i < Colors.Length; i++)
            list.AddQuad(null, Corner(-1f, i), Corner(1f, i), Corner(1f, i - 1), Corner(-1f, i - 1));
    }

    private Vertex Corner(float x, int stop) =>
        new(new Vector2(x, 1f - 2f * stop / (Colors.Length - 1)), default, Colors[stop]);
}
