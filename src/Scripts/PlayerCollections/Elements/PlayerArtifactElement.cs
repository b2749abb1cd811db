/// <summary>A relic of which there is only one.</summary>
public sealed class PlayerArtifactElement : PlayerCollectionElement
{
    public override CollectionCategory Category => CollectionCategory.Artifacts;

    public override int MaxCount => 1;
}
