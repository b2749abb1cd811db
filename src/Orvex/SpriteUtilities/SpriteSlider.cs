/*
 * Holds a number between two bounds and shows its share of that range as the x scale of a fill
 * transform. Only the Value setter resizes the fill, and OnValidate goes through it to clamp and
 * redraw together.
 */
namespace Orvex.SpriteUtilities;

/// <summary>A progress bar of sprites: it scales its fill along x from 0 at the minimum to 1 at the maximum.</summary>
public sealed class SpriteSlider : Behaviour
{
    [Authored] private Transform? fillTransform;
    [Authored] private float _minValue;
    [Authored] private float _maxValue;
    [Authored] private float _value;
    [Authored] private bool wholeNumber;

    public float MinValue
    {
        get => Read(ref _minValue);
        set => _minValue = value;
    }

    public float MaxValue
    {
        get => Read(ref _maxValue);
        set => _maxValue = value;
    }

    public float Value
    {
        get => Read(ref _value);
        set
        {
            _value = Scalar.Clamp(value, MinValue, MaxValue);
            ResizeFill();
        }
    }

    public bool WholeNumber
    {
        get => wholeNumber;
        set => wholeNumber = value;
    }

    protected override void OnValidate()
    {
        // Raising the maximum to the minimum first gives the clamp below an ordered range: 5 and 3
        // become 5 and 5.
        _maxValue = MathF.Max(MaxValue, MinValue);
        Value = Scalar.Clamp(Value, MinValue, MaxValue);
    }

    /// <summary>
    /// With whole numbers on, a read also stores the rounded number, so the fraction is lost: 2.5
    /// becomes 2, since MathF.Round takes halves to the even neighbour.
    /// </summary>
    private float Read(ref float stored) => wholeNumber ? stored = MathF.Round(stored) : stored;

    private void ResizeFill()
    {
        var share = Scalar.InverseLerp(MinValue, MaxValue, Value);
        if (fillTransform.Exists())
            fillTransform.LocalScale = fillTransform.LocalScale with { X = share };
    }
}
