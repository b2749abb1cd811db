/*
 * Builds dots from a template under a root, and shows a level by switching or tinting their fills.
 * Constructor stores the root and makes the first dots; until there is a root and a template,
 * CreateDots adds nothing. ShowDots adds the dots that are missing and hides the surplus, so the
 * pool grows but does not shrink.
 */
using Engine.UI;

/// <summary>A row of dots that shows a level. A dot's own image is its border, and its first child's its fill.</summary>
public sealed class LevelDotsController : Behaviour
{
    private readonly List<SceneObject> _dotsObjects = [];
    private readonly List<Image> _itemLevelBorders = [];
    private readonly List<Image> _itemLevelFills = [];

    [Authored] private bool _useColorsForFills;
    [Authored] private Color _emptyFillColor = Color.Black;
    [Authored] private Color _solidFillColor = UIColors.Accent;
    [Authored] private Template? _dotTemplate;

    private UiRect? _root;

    /// <summary>
    /// A negative count returns null before the root is stored. Otherwise the dots are added to
    /// those already made, and the controller returns itself.
    /// </summary>
    public LevelDotsController? Constructor(int poolCount, UiRect? root)
    {
        if (poolCount < 0)
            return null;

        _root = root;
        CreateDots(poolCount);
        return this;
    }

    public void ShowDots(int totalDotsCount, int activeDotsCount)
    {
        // The difference may be negative, and the loop in CreateDots then does not run. With 5
        // dots in the pool, a total of 7 adds 2, while a total of 3 adds none and hides the last
        // 2.
        CreateDots(totalDotsCount - _dotsObjects.Count);
        for (var i = 0; i < _dotsObjects.Count; i++)
            _dotsObjects[i].SetActive(i < totalDotsCount);

        for (var i = 0; i < _itemLevelFills.Count; i++)
        {
            // With colours the fills all stay on and the tint tells the level; without them, the
            // fills from activeDotsCount on are switched off.
            _itemLevelFills[i].Enabled = _useColorsForFills || i < activeDotsCount;
            if (_useColorsForFills)
                _itemLevelFills[i].Color = i < activeDotsCount ? _solidFillColor : _emptyFillColor;
        }
    }

    public void HideDots() => _dotsObjects.ForEach(static dot => dot.SetActive(false));

    public void ChangeDotsColor(Color color)
    {
        foreach (var image in _itemLevelBorders.Concat(_itemLevelFills))
            image.Color = color;
    }

    private void CreateDots(int count)
    {
        if (_root is null || _dotTemplate is null)
            return;

        for (var i = 0; i < count; i++)
        {
            var dot = _dotTemplate.Instantiate(_root.Transform);
            _dotsObjects.Add(dot);
            if (dot.GetComponent<Image>() is { } border)
                _itemLevelBorders.Add(border);
            if (dot.Transform.Children is [var first, ..] && first.GetComponent<Image>() is { } fill)
                _itemLevelFills.Add(fill);
        }
    }
}
