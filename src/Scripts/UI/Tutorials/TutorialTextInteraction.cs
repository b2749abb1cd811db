using Engine.Physics;
using Engine.Text;
using Engine.UI;
using Orvex.Tween;

/// <summary>Shows texts in the room while the player stands in its trigger.</summary>
public sealed class TutorialTextInteraction : Behaviour
{
    [Authored] private WorldText[] _tutorialTexts = [];

    /// <summary>The key or button that the texts speak of.</summary>
    [Authored] private UiGroup? _prompt;
    [Authored] private float _fadeInDuration = 0.2f;
    [Authored] private float _fadeOutDuration = 0.4f;

    private float _alpha;

    protected override void OnCreate() => SetAlpha(0f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.PlayerTrigger))
            _alpha.LTTo(1f, _fadeInDuration, SetAlpha);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.PlayerTrigger))
            _alpha.LTTo(0f, _fadeOutDuration, SetAlpha);
    }

    private void SetAlpha(float alpha)
    {
        _alpha = alpha;
        _prompt?.Alpha = alpha;
        foreach (var text in _tutorialTexts)
            text.Alpha = alpha;
    }
}
