using Engine.Rendering;

/// <summary>Shows, hides, opens and closes things in a room according to whether a quest is completed.</summary>
public sealed class PostQuestObjectActivation : PostQuestCompletionAction
{
    [Authored] private QuestObject[] _staticObjects = [];
    [Authored] private InteractableObjecst[] _interactibleObjects = [];

    public enum DisplayingOption
    {
        HideWhenComplete,
        ShowWhenComplete,
    }

    public enum ActivationOption
    {
        ActivateWhenComplete,
        DeactivateWhenComplete,
    }

    public void AdjustConstructionState(bool value)
    {
        foreach (var scenery in _staticObjects)
            scenery.ExecuteBehaviour(value);
        foreach (var usable in _interactibleObjects)
            usable.ExecuteBehaviour(this, value);
    }

    protected override void OnStart() => AdjustConstructionState(HasQuestCompleted());

    protected override void OnExecutePostAction()
    {
        base.OnExecutePostAction();
        AdjustConstructionState(true);
    }

    /// <summary>An object that is there only before the quest, or only after.</summary>
    public sealed class QuestObject
    {
        [Authored] private DisplayingOption _displayOption;
        [Authored] private SceneObject? _targetObject;

        public void ExecuteBehaviour(bool hasQuestCompleted) =>
            _targetObject?.SetActive(hasQuestCompleted == (_displayOption == DisplayingOption.ShowWhenComplete));
    }

    /// <summary>A spot that can be seen and used only before the quest, or only after.</summary>
    public sealed class InteractableObjecst
    {
        [Authored] private ActivationOption _activationOption;
        [Authored] private SpriteRenderer? _spriteRenderer;
        [Authored] private InteractionArea? _interactionArea;
        [Authored] private float _interactionDisableDelay = 0.5f;

        public void ExecuteBehaviour(Behaviour runner, bool hasQuestCompleted)
        {
            if (_spriteRenderer is null || _interactionArea is null)
                return;

            var isUsable = hasQuestCompleted == (_activationOption == ActivationOption.ActivateWhenComplete);
            _spriteRenderer.Enabled = isUsable;
            runner.StartRoutine(SwitchLater(_interactionArea, isUsable));
        }

        // An area switches itself on as it starts, so this must come after.
        private IEnumerator<Wait> SwitchLater(InteractionArea area, bool isUsable)
        {
            yield return Wait.Seconds(_interactionDisableDelay);
            area.InteractionCollider.Enabled = isUsable;
        }
    }
}
