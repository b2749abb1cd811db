/// <summary>Gives a ghost its real words if the player owns the artifact that translates them.</summary>
public sealed class GhostSpeechTranslator : Behaviour
{
    [Authored] private PlayerArtifactElement _translatorArtifact = null!;
    [Authored] private string _realDialogName = null!;

    protected override void OnStart()
    {
        if (PlayerCollection.PlayerOwns(_translatorArtifact))
            GetComponent<NPCInteraction>()?.OverrideDialogName(_realDialogName);
    }
}
