/*
 * Shows a note as world text on a coloured card, both kept on child objects beneath a root of
 * their own. OnCreate finds or makes the root first, since the card and the text hang from it, and
 * the other hooks rely on all three. OnFrame then copies authored settings to them, the text
 * before the card, because the card's size is measured from the text. The parts are hidden from
 * tools from OnEnable until OnDestroy, and a clear rectangle drawn as a gizmo takes their place.
 */
using Engine.Assets;
using Engine.Rendering;
using Engine.Text;
using static Orvex.EditorUtilities.SceneNoteUtilities;

namespace Orvex.EditorUtilities;

/// <summary>A designer's note that stands in the world, on a card as large as its text.</summary>
public sealed class SceneNote : Behaviour
{
    /// <summary>
    /// The children are looked up by these names, so a changed name would miss those that already
    /// exist.
    /// </summary>
    private const string rootName = "__AutoCreated_SceneNoteRoot__";
    private const string backgroundObjectName = "__AutoCreated_SceneNoteBackground__";
    private const string textMeshName = "__AutoCreated_SceneNoteText__";
    private const int textMeshDefaultFontSize = 64;
    private const float characterDefaultSize = 0.2f;
    private const float UnitsPerPoint = 0.1f;
    private const float SmallestCharacterSize = 0.1f;
    private const string BuiltInFont = "Regular";

    /// <summary>The height of a line at a spacing of 1, as a share of the type size.</summary>
    private const float NaturalLineHeight = 1.36f;

    [Authored] private SortingLayer targetSortingLayerName = SortingLayer.Default;
    [Authored] private int baseSortingLayerOrder;
    [Authored] private Color backgroundColor = Color.FromBytes(255, 235, 4);
    [Authored] private Vector2 backgroundSizeOffset;
    [Authored] private Font? font;
    [Authored] private Color textColor = Color.Black;
    [Authored] private NoteAlignment alignment = NoteAlignment.Center;
    [Authored] private float characterSize = 1f;
    [Authored] private float lineSpacing = 0.75f;
    [Authored] private bool useAutoSize;
    [Authored] private float autoSizeWidth = 20f;
    [Authored] private string note = "Note";
    [Authored] private Font? _defaultFont;

    private Transform sceneNoteRoot = null!;
    private MeshRenderer backgroundRenderer = null!;
    private WorldText textMesh = null!;

    public enum NoteAlignment
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    /// <summary>
    /// The content library is asked only when neither the note's font nor _defaultFont is set.
    /// </summary>
    private Font defaultFont => _defaultFont ?? ContentLibrary.Current.Load<Font>(BuiltInFont);

    /// <summary>
    /// Grows with the object's own x scale: a width of 20 at a scale of 2 gives 40.
    /// </summary>
    private float scaledAutoResizeWidth => Transform.LocalScale.X * autoSizeWidth;

    protected override void OnValidate()
    {
        characterSize = MathF.Max(characterSize, SmallestCharacterSize);
        lineSpacing = MathF.Max(lineSpacing, 0f);
        autoSizeWidth = MathF.Max(autoSizeWidth, 1f);
    }

    protected override void OnCreate()
    {
        CreateSceneNoteRoot();
        CreateTextBackground();
        CreateTextMesh();
    }

    protected override void OnEnable() => SetAutoCreatedObjectsActiveVisibility(false);

    protected override void OnDestroy() => SetAutoCreatedObjectsActiveVisibility(true);

    protected override void OnDrawGizmos() => DrawEmptySelectionGizmo();

    protected override void OnFrame()
    {
        UpdateTextMeshParameters();
        UpdateMeshSortingAttributes();
        UpdateTextBackgroundMeshColor();
        UpdateTextBackgroundSize();
    }

    private void CreateSceneNoteRoot() => sceneNoteRoot = FindOrCreateChild(Transform, rootName).Transform;

    private void CreateTextBackground()
    {
        backgroundRenderer = FindOrCreateChild(sceneNoteRoot, backgroundObjectName).GetOrAddComponent<MeshRenderer>();
        // A child that was found keeps the mesh and material it already has.
        backgroundRenderer.Mesh ??= CreateBackgroundMesh();
        backgroundRenderer.Material ??= CreateBackgroundMaterial();
        SetMeshRendererDefaults(backgroundRenderer);
    }

    private void CreateTextMesh()
    {
        textMesh = FindOrCreateChild(sceneNoteRoot, textMeshName).GetOrAddComponent<WorldText>();
        SetMeshRendererDefaults(textMesh);
        SetTextMeshFont(font);
    }

    /// <summary>
    /// Visibility here concerns authoring tools alone: the flag does not switch the objects off.
    /// </summary>
    private void SetAutoCreatedObjectsActiveVisibility(bool isVisible)
    {
        foreach (var part in (Component[])[sceneNoteRoot, backgroundRenderer, textMesh])
            part.SceneObject.IsHiddenFromTools = !isVisible;
    }

    /// <summary>The card itself is hidden from tools, so an unseen box stands for the note there.</summary>
    private void DrawEmptySelectionGizmo() => Gizmos2D.DrawSolidRectangle(
        Transform.Position, Transform.Rotation, backgroundRenderer.Transform.Scale, Color.Clear);

    /// <summary>
    /// Runs at creation, unlike the colour and size that OnFrame renews. The default spacing of
    /// 0.75 gives a line height of 0.75 * 1.36 = 1.02.
    /// </summary>
    private void SetTextMeshFont(Font? wanted) =>
        textMesh.Style = new TextStyle { Font = wanted ?? defaultFont, LineHeight = lineSpacing * NaturalLineHeight };

    private void UpdateTextMeshParameters()
    {
        textMesh.Color = textColor;
        // At a characterSize of 1 this is 0.2 * 64 * 0.1 = 1.28.
        textMesh.Size = characterSize * characterDefaultSize * textMeshDefaultFontSize * UnitsPerPoint;
        textMesh.Align = alignment switch
        {
            NoteAlignment.Left => Alignment.Left,
            NoteAlignment.Right => Alignment.Right,
            _ => Alignment.Center,
        };
        // The fitting is handed textMesh, so it comes after the type size is set. An empty note
        // skips it.
        textMesh.Text =
            useAutoSize && note.Length > 0 ? GetAutoResizedText(textMesh, note, scaledAutoResizeWidth) : note;
    }

    private void UpdateMeshSortingAttributes()
    {
        // The card shares the text's layer but goes one order below, so that the text is drawn
        // over it: a base of 0 gives -1 for the card and 0 for the text.
        backgroundRenderer.SortingLayer = textMesh.SortingLayer = targetSortingLayerName;
        (backgroundRenderer.SortingOrder, textMesh.SortingOrder) = (baseSortingLayerOrder - 1, baseSortingLayerOrder);
    }

    private void UpdateTextBackgroundMeshColor() => backgroundRenderer.Color = backgroundColor;

    private void UpdateTextBackgroundSize()
    {
        // However its lines are aligned, the block of text is centred on the card.
        var block = textMesh.LocalArea;
        // Shifting the text by minus its block's centre brings that centre to the root's origin.
        // The block must be read after the text is set, or it would describe the last frame's
        // words.
        textMesh.Transform.LocalPosition = -block.Center;

        // The block counts as at least 1 by 1, as does an empty note, and the offset is then added
        // on both sides: a block of 3 by 0.5 with an offset of 0.2 on each axis makes a card of
        // 3.4 by 1.4.
        var size = Vector2.Max(note.Length > 0 ? block.Size : Vector2.One, Vector2.One) + 2f * backgroundSizeOffset;
        backgroundRenderer.Transform.LocalScale = new Vector3(size.X, size.Y, 1f);
    }
}
