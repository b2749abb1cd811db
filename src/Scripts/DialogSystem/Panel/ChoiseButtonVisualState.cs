/*
 * Listens to the ConversationChoiseButton on the same object. When a button is given an answer,
 * the label's alpha is set by whether ConversationChoiseManager already knows that answer's id.
 * When the answer is picked, its id is stored there, so the fade shows the next time the answer is
 * put on a button and not at the click itself.
 */
using Engine.UI;

/// <summary>Records a picked answer, and shows it faded from then on.</summary>
public sealed class ChoiseButtonVisualState : Component
{
    [Authored] private float _usedButtonAlpha = 0.5f;
    [Authored] private Label? _buttonText;
    [Authored] private GraphicColorTransition? _colorTransition;

    private ConversationChoiseManager? _choiceManager;

    protected override void OnCreate()
    {
        _choiceManager = ServiceLocator.GetService<ConversationChoiseManager>(false);
        var button = RequireComponent<ConversationChoiseButton>();
        button.ButtonCreated += OnButtonCreated;
        button.ButtonSelected += OnButtonSelected;
    }

    private void OnButtonCreated(Choise? choise)
    {
        if (_buttonText is null)
            return;

        // A null answer or a missing manager compares as not used, which leaves the text at full
        // alpha.
        var isUsed = choise is not null && _choiceManager?.ExistsUsedChoiseId(choise.UniqueId) == true;
        // The full value has to be written too, because the button is reused and may still be
        // faded from an earlier answer.
        _buttonText.Alpha = isUsed ? _usedButtonAlpha : 1f;
        _colorTransition?.SetDefaultValue(_buttonText.Color);
    }

    private void OnButtonSelected(Choise? choise)
    {
        // An answer that opens more answers always has something left to offer.
        if (choise is { LinkType: not DialogLinkType.ChoiseGroup })
            _choiceManager?.SaveUsedChoiseId(choise.UniqueId);
    }
}
