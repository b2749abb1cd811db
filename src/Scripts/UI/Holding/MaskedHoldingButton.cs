using Engine.UI;

/// <summary>Shows a hold by drawing a mask back from a picture.</summary>
public sealed class MaskedHoldingButton : HoldingButton
{
    private RectMask _rectMask = null!;

    // Measured afresh, because a button is as wide as its label in the present language.
    private float _startingPadding => GetRectSizeByDirection(_rectMask.UiRect);

    protected override void OnCreate()
    {
        _rectMask = SceneObject.GetOrAddComponent<RectMask>();
        base.OnCreate();
    }

    protected override void OnStarting()
    {
        base.OnStarting();
        _rectMask.Enabled = true;
    }

    protected override void OnProcessing(float t) => UpdateMaskPadding(_rectMask, Scalar.Lerp(_startingPadding, 0f, t));

    protected override void OnResetToDefault()
    {
        base.OnResetToDefault();
        UpdateMaskPadding(_rectMask, _startingPadding);
        _rectMask.Enabled = false;
    }

    private void UpdateMaskPadding(RectMask mask, float value) => mask.Padding = _direction switch
    {
        Direction.RightToLeft => mask.Padding with { Left = value },
        Direction.TopToBottom => mask.Padding with { Bottom = value },
        Direction.LeftToRight => mask.Padding with { Right = value },
        _ => mask.Padding with { Top = value },
    };
}
