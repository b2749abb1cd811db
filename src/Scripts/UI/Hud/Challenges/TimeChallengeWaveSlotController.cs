/*
 * Paints a slot's fill and border in one of three pairs of colours. It keeps no record of its
 * state, so the order of the stages is up to the caller.
 */
using Engine.UI;

/// <summary>One wave of a timed challenge on the HUD: dim ahead, lit while it runs, green once beaten.</summary>
public sealed class TimeChallengeWaveSlotController : Behaviour
{
    /// <summary>
    /// Waiting and running are both white and differ only in alpha: 0.15 against 0.5 for the fill,
    /// and 0.15 against 1 for the border.
    /// </summary>
    private static readonly Color _inactiveFillColor = new(1f, 1f, 1f, 0.15f);
    private static readonly Color _activeFillColor = new(1f, 1f, 1f, 0.5f);
    private static readonly Color _completedFillColor = new(0f, 0.6f, 0f, 1f);
    private static readonly Color _inactiveBorderColor = new(1f, 1f, 1f, 0.15f);
    private static readonly Color _activeBorderColor = new(1f, 1f, 1f, 1f);
    private static readonly Color _competedBorderColor = new(0f, 0.85f, 0f, 1f);

    [Authored] private Image? _fill;
    [Authored] private Image? _border;

    public void ResetSlotColors() => Paint(_inactiveFillColor, _inactiveBorderColor);

    public void ActivateSlot() => Paint(_activeFillColor, _activeBorderColor);

    public void MarkSlotCompleted() => Paint(_completedFillColor, _competedBorderColor);

    /// <summary>
    /// Creation paints the slot as waiting, so it must be lit after that.
    /// </summary>
    protected override void OnCreate() => ResetSlotColors();

    private void Paint(Color fill, Color border)
    {
        UIUtility.SetImageColor(_fill, fill);
        UIUtility.SetImageColor(_border, border);
    }
}
