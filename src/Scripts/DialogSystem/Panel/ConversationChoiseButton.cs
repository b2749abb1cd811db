/*
 * Carries one answer of the group on show. Constructor stores the answer and its index, fits the
 * height to the text and raises ButtonCreated; a click raises ButtonSelected and then hands the
 * index to the panel. Constructor runs again for each new group, so the fields describe the latest
 * answer.
 */
using Engine.UI;

/// <summary>The button of one answer, as tall as its text.</summary>
public sealed class ConversationChoiseButton : Behaviour
{
    [Authored] private float _verticalMargin = 4f;

    private Choise? _choise;
    private int _choiseId;
    private DialogueUIController? _dialogueUIController;
    private UiRect _rect = null!;
    private Label? _dialogueText;

    public event Action<Choise?>? ButtonCreated;

    public event Action<Choise?>? ButtonSelected;

    public float Height => _rect.Size.Y;

    public void Constructor(DialogueUIController panel, Choise? choise, int index)
    {
        (_dialogueUIController, _choise, _choiseId) = (panel, choise, index);
        if (choise is not null && _dialogueText is not null)
        {
            UIUtility.SetUIText(_dialogueText, choise.ChoiseText);
            // The text is set first because the height is measured from it; a text 20 high with a
            // margin of 4 gives 28.
            UIUtility.SetRectTransfornHeight(_rect, _dialogueText.PreferredHeight + 2f * _verticalMargin);
        }

        ButtonCreated?.Invoke(choise);
    }

    protected override void OnCreate() =>
        (_rect, _dialogueText) = (RequireComponent<UiRect>(), GetComponentInChildren<Label>());

    protected override void OnEnable() => this.ListenToClick(GetComponent<Button>(), OnClicked);

    private void OnClicked()
    {
        // Comes before ContinueChoise, which moves the conversation on and may refill this very
        // button with another answer.
        ButtonSelected?.Invoke(_choise);
        _dialogueUIController?.ContinueChoise(_choiseId);
    }
}
