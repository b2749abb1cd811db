using Engine.Text;
using Engine.UI;

/// <summary>Fades the picture of a button in and out with the prompt that it belongs to.</summary>
[Requires(typeof(UiGroup))]
public sealed class PromptBadge : Behaviour
{
    [Authored] private WorldText _prompt = null!;

    private UiGroup _group = null!;

    protected override void OnCreate() => _group = RequireComponent<UiGroup>();

    protected override void OnLateFrame() => _group.Alpha = _prompt.Alpha;
}
