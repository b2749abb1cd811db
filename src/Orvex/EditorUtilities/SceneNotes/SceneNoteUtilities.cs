using Engine.Assets;
using Engine.Rendering;
using Engine.Text;

namespace Orvex.EditorUtilities;

/// <summary>What a <see cref="SceneNote"/> is put together from.</summary>
public static class SceneNoteUtilities
{
    public static SceneObject FindOrCreateChild(Transform root, string name) => root.GetOrCreateChild(name).SceneObject;

    public static Mesh CreateBackgroundMesh() => new(Gizmos2D.GetBoundsPoints(), [0, 1, 2, 0, 2, 3]);

    public static Material CreateBackgroundMaterial() => new();

    /// <summary>A note is no part of the scenery, so the room's fog leaves it alone.</summary>
    public static void SetMeshRendererDefaults(Renderer renderer) => renderer.OwnMaterial.Fogged = false;

    /// <summary>Every data asset of a type in the content.</summary>
    public static List<T> FindAssetsByType<T>()
        where T : DataAsset => [.. ContentLibrary.Current.Names<T>().Select(ContentLibrary.Current.Load<T>)];

    /// <summary>The text with a line break before each word that would reach past a width in world units.</summary>
    public static string GetAutoResizedText(WorldText textMesh, string rawText, float width)
    {
        var font = textMesh.Style.Font;
        var unitsPerAdvance = textMesh.Size * MathF.Abs(textMesh.Transform.Scale.X);
        return string.Join('\n', rawText.Split('\n').Select(Wrap));

        string Wrap(string line)
        {
            var (wrapped, used) = ("", 0f);
            foreach (var (index, word) in line.Split(' ').Index())
            {
                var needed = (word + ' ').Where(font.Has).Sum(letter => font[letter].Advance) * unitsPerAdvance;
                var fits = used + needed <= width;
                wrapped += (!fits ? "\n" : index > 0 ? " " : "") + word;
                used = fits ? used + needed : needed;
            }

            return wrapped;
        }
    }
}
