/*
 * Turns the progress of a hold into the size and position of one rectangle. The full size is
 * measured once, at creation, and each step works out how much of it is still unfilled.
 */
using Engine.UI;

/// <summary>Shows a hold as a rectangle that grows across its parent.</summary>
public sealed class BasicHoldingButton : HoldingButton
{
    [Authored] private UiRect _targetRect = null!;

    private float _targetSize;

    protected override void OnCreate()
    {
        // Before the first reset shrinks it.
        _targetSize = GetRectSizeByDirection(_targetRect);
        base.OnCreate();
    }

    protected override void OnProcessing(float t) => UpdateTargetRect(_targetRect, Scalar.Lerp(_targetSize, 0f, t));

    protected override void OnResetToDefault()
    {
        base.OnResetToDefault();
        UpdateTargetRect(_targetRect, _targetSize);
    }

    private void UpdateTargetRect(UiRect rect, float unfilled)
    {
        // Half the missing length is made up by moving, so the starting edge stays put. At a size
        // of 200 and t of 0.25, 150 is unfilled: left to right, the offset is -150 and the
        // position -75.
        var side = _direction is Direction.RightToLeft or Direction.TopToBottom ? 1f : -1f;
        rect.SizeOffset = rect.SizeOffset.With(FillAxis, -unfilled);
        rect.AnchoredPosition = rect.AnchoredPosition.With(FillAxis, side * unfilled / 2f);
    }
}
