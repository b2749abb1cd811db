/// <summary>
/// The words under a keepsake: what it lacks while the player cannot take it, so that a shut one says what opens it,
/// the offer once they can, and nothing after it is taken.
/// </summary>
[Requires(typeof(InteractionArea))]
public sealed class KeepsakePrompt : Behaviour
{
    [Authored] private string _takeKey = "";
    [Authored] private string _requireKey = "";

    private InteractionArea _interactionArea = null!;
    private PlayerCollectable? _collectable;
    private UITextLocalizer? _textLocalizer;
    private InteractionAreaIndicator? _interactionAreaIndicator;

    private bool HasTaken => _collectable.OrNull()?.HasCollected == true;

    protected override void OnCreate()
    {
        _interactionArea = RequireComponent<InteractionArea>();
        _collectable = GetComponent<PlayerCollectable>();
        _textLocalizer = GetComponentInChildren<UITextLocalizer>();
        _interactionAreaIndicator = GetComponentInChildren<InteractionAreaIndicator>();
    }

    protected override void OnEnable() => this.ListenToOffers(_interactionArea, SettlePrompt, ChoosePrompt);

    protected override void OnStart() => SettlePrompt();

    // Heard before the prompt's own indicator, which was enabled after this object's components.
    private void ChoosePrompt(bool canTake)
    {
        SettlePrompt();
        if (!HasTaken)
            _textLocalizer?.OverrideKeyValue(canTake ? _takeKey : _requireKey);
    }

    private void SettlePrompt() => _interactionAreaIndicator?.ShowOnlyWhenActive = HasTaken;
}
