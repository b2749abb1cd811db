/// <summary>Lets a scripted scene show or hide the attack button.</summary>
public sealed class PrimaryAttackButtonActivator : Behaviour
{
    [Authored] private SceneObject _button = null!;

    protected override void OnEnable() =>
        this.Listen<PrimaryAttackButtonActivationEvent>(activation => _button.SetActive(activation.IsActive));
}
