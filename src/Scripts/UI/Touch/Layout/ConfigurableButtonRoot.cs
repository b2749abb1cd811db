using Engine.UI;

/// <summary>Moves a group of touch buttons to the corner that suits the player's hand.</summary>
public sealed class ConfigurableButtonRoot : Behaviour
{
    [Authored] private ObjectPivot defaultPivotRightHand;
    [Authored] private ObjectPivot defaultPivotLeftHand;

    public void SetRootPosition(bool isLeftHanded) =>
        (isLeftHanded ? defaultPivotLeftHand : defaultPivotRightHand)
            .ApplyValuesToRectTransform(RequireComponent<UiRect>());
}
