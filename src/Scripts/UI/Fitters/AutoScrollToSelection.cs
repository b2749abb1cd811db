/*
 * Scrolls the content a step per frame until the selected entry lies wholly in view. Only then is
 * the entry remembered as handled, so the steps go on over several frames and then stop, leaving
 * the list free to be scrolled elsewhere. MoveContentToCenter is a separate way in, which jumps to
 * its place at once.
 */
using Engine.UI;

/// <summary>Scrolls a list to keep its selected entry in view.</summary>
[Requires(typeof(UiRect))]
public sealed class AutoScrollToSelection : Behaviour
{
    [Authored] private UiRect? _contentRect;

    /// <summary>How fast the remaining distance shrinks, per second.</summary>
    [Authored] private float _scrollPrecision = 10f;
    [Authored] private float _scrollSnapThresholdValue = 0.25f;

    private SceneObject? _previouslySelected;

    private UiRect _scrollRectTransform => field ??= RequireComponent<UiRect>();

    public void MoveContentToCenter(UiRect? target, bool resetVelocity = true)
    {
        if (target is null || _contentRect is null)
            return;

        if (resetVelocity)
            GetComponent<ScrollView>()?.Velocity = 0f;

        var view = _scrollRectTransform.Size.Y;
        // For a list of 1000 in a view of 400, an entry at depth 150 gives -50 and is held at 0,
        // and one at 900 gives 700 and is held at 600. The inner Max keeps the upper limit at 0
        // for a list shorter than its view.
        var y = Scalar.Clamp(DepthOf(_contentRect, target) - view / 2f, 0f, MathF.Max(_contentRect.Size.Y - view, 0f));
        _contentRect.AnchoredPosition = new Vector2(_contentRect.AnchoredPosition.X, y);
    }

    protected override void OnFrame()
    {
        if (_contentRect is null || Selection.Current is not { } selected || selected == _previouslySelected
            || selected.Transform.Parent != _contentRect.Transform)
            return;

        var entry = selected.RequireComponent<UiRect>();
        var top = DepthOf(_contentRect, entry) - entry.Size.Y / 2f;
        // The entry is wholly visible while the scroll lies between leastScroll and top. In a view
        // of 400, an entry 100 high at depth 650 has a top of 600 and a leastScroll of 300.
        var leastScroll = top + entry.Size.Y - _scrollRectTransform.Size.Y;
        var (x, scrolled) = _contentRect.AnchoredPosition;
        if (scrolled < leastScroll)
            MoveContentToTarget(_contentRect, x, leastScroll);
        else if (scrolled > top)
            MoveContentToTarget(_contentRect, x, top);
        else
            _previouslySelected = selected;
    }

    /// <summary>How far an entry's middle lies below the top of the list.</summary>
    private static float DepthOf(UiRect content, UiRect entry) =>
        content.Rect.Top - UIUtility.GetRectTransformCenterLocal(entry).Y;

    private void MoveContentToTarget(UiRect content, float x, float y)
    {
        var target = new Vector2(x, y);
        var position = Vector2.Lerp(content.AnchoredPosition, target, Time.UnscaledDelta * _scrollPrecision);
        // Each step covers only a share of what is left, so the last bit is snapped; otherwise the
        // scroll could hover just short of the bound and the entry would not count as handled.
        content.AnchoredPosition = MathF.Abs(position.Y - y) < _scrollSnapThresholdValue ? target : position;
    }
}
