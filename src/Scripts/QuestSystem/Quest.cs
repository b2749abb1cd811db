/// <summary>A task that somebody gives the player.</summary>
public class Quest : IDBasedAsset
{
    [Authored] private string id = null!;

    public override string Id => id;
}
