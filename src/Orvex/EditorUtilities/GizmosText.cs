using Engine.Assets;
using Engine.Rendering;
using Engine.Text;

namespace Orvex.EditorUtilities;

/// <summary>Labels for the authoring view. Outside a gizmo hook, nothing is drawn.</summary>
public static class GizmosText
{
    public const int defaultFontSize = 12;

    private const string StyleName = "text/Hud";

    /// <param name="fontSize">In pixels.</param>
    public static void DrawText(
        string text, Vector2 position, int fontSize = defaultFontSize, Color? color = null, float yOffset = 0f)
    {
        Gizmos.Color = color ?? Color.White;
        Gizmos.DrawText(
            text, position + Vector2.Up * yOffset, ContentLibrary.Current.Load<TextStyle>(StyleName), fontSize);
    }
}
