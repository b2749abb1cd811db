using Engine.Text;
using Engine.UI;

/// <summary>Fades the picture of a button in and out with the prompt that it belongs to.</summary>
[Requires(typeof(UiGroup))]
public sealed class PromptBadge : Behaviour
{
    [Authored] private WorldText _prompt = null!;

    private UiGroup _group = null!;

    protected override void OnCreate() => _group = RequireComponent<UiGroup>();

    /// <summary>
    /// False while the words say what is missing ("Locked. It wants a key"): no button can do anything about it then,
    /// so none is shown.
    /// </summary>
    public bool CanAct { get; set; } = true;

    protected override void OnLateFrame() => _group.Alpha = CanAct ? _prompt.Alpha : 0f;
}
