/// <summary>A light that follows the player, and is there only if they own the artifact.</summary>
public sealed class FollowingLight : BasicPositionConstraint
{
    [Authored] private PlayerArtifactElement _targetArtifact = null!;

    protected override void OnStart()
    {
        var isOwned = PlayerCollection.PlayerOwns(_targetArtifact);
        SetTarget(Find.WithTag(Tags.Player)?.Transform);
        SetConstraintActive(isOwned);
        SceneObject.SetActive(isOwned);
    }
}
