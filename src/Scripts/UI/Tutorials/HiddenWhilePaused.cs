using Engine.Rendering;
using Engine.Text;
using Engine.UI;

/// <summary>
/// Keeps words and button pictures that stand in the room out of the pause menu's way, and brings them back on resume.
/// </summary>
public sealed class HiddenWhilePaused : Behaviour
{
    // Only words and whole canvases: the pictures inside are switched by the input device, and stay its business.
    private readonly List<Renderer> _hidden = [];

    protected override void OnEnable()
    {
        this.Listen<GamePausedEvent>(_ => Hide());
        this.Listen<GameResumeEvent>(_ => Show());
    }

    // A prompt switched off while paused would miss the resume.
    protected override void OnDisable() => Show();

    private void Hide()
    {
        if (_hidden.Count > 0)
            return;

        foreach (var text in GetComponentsInChildren<WorldText>())
            Hide(text);
        foreach (var canvas in GetComponentsInChildren<Canvas>())
            Hide(canvas);
    }

    private void Hide(Renderer renderer)
    {
        if (!renderer.Enabled)
            return;

        renderer.Enabled = false;
        _hidden.Add(renderer);
    }

    private void Show()
    {
        foreach (var renderer in _hidden)
        {
            if (renderer.Exists())
                renderer.Enabled = true;
        }

        _hidden.Clear();
    }
}
