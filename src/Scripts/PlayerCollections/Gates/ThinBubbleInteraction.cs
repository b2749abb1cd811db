/// <summary>A bubble that bursts at a touch, but carries a player who owns the artifact for it.</summary>
public sealed class ThinBubbleInteraction : Behaviour
{
    [Authored] private PlayerArtifactElement _targetArtifact = null!;
    [Authored] private SceneObject _groundObject = null!;
    [Authored] private SceneObject _touchTrigger = null!;

    protected override void OnStart() => Apply(PlayerCollection.PlayerOwns(_targetArtifact));

    protected override void OnEnable() => this.Listen<CollectionElementAddedEvent>(added =>
    {
        if (added.ElementData.Id == _targetArtifact.Id)
            Apply(isOwned: true);
    });

    private void Apply(bool isOwned)
    {
        _groundObject.SetActive(isOwned);
        _touchTrigger.SetActive(!isOwned);
    }
}
