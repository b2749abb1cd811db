/*
 * Runs one routine per line that shows one more character after each wait. IsTypewriterActive is
 * both the state that others read and the switch that ForceToFinishTypewriting turns off; the
 * routine notices it after its current wait. Finished or forced, it then shows the whole text and
 * raises TypewritingFinished.
 */
using Engine.UI;

/// <summary>Types a line out, character by character.</summary>
public sealed class DialogueTextController : Behaviour
{
    [Authored] private float typewriteSpeed = 0.045f;

    private Label dialogueText = null!;
    private Routine? typing;

    public event Action? TypewritingFinished;

    public bool IsTypewriterActive { get; set; }

    public void SetDialogueText(string text)
    {
        // A line that is replaced while typing never raises TypewritingFinished.
        StopRoutine(typing);
        dialogueText.Text = text;
        IsTypewriterActive = true;
        typing = StartRoutine(Typewrite());
    }

    public void ForceToFinishTypewriting() => IsTypewriterActive = false;

    protected override void OnCreate() => dialogueText = RequireComponent<Label>();

    private IEnumerator<Wait> Typewrite()
    {
        var (shown, total) = (0, dialogueText.CharacterCount);
        do
        {
            dialogueText.VisibleCharacters = shown++;
            // For three characters the steps show 0, 1 and 2, and this turns false at 2; the full
            // 3 follow after one more wait. An empty line also waits once before it finishes.
            IsTypewriterActive = shown < total;
            yield return Wait.Seconds(typewriteSpeed);
        }
        while (IsTypewriterActive);

        dialogueText.VisibleCharacters = total;
        typing = null;
        TypewritingFinished?.Invoke();
    }
}
