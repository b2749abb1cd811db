/// <summary>Lets the room save on entry only while the story has taken the player's powers.</summary>
public sealed class CursedPlaceAutoSaving : Behaviour
{
    private PlayerAbilityController? _abilities;

    protected override void OnStart()
    {
        _abilities = PlayerLookup.Get<PlayerAbilityController>();
        GetComponent<AutoSavingOnRoomEnter>()?.AddInteractCondition(AreAbilitiesTaken);
    }

    // Without a player there is nobody to save.
    private bool AreAbilitiesTaken() => _abilities is { IsAllAbilitiesPermanantlyActive: false };
}
