/// <summary>Reports where cracked walls were broken. A wall that hides a secret passage is not one of them.</summary>
public sealed class DestroyableAnalyticModule(GameplayProvider gameplayProvider) : AnalyticModule
{
    private readonly GameplayProvider _gameplayProvider = gameplayProvider;

    protected override void Listen() => Listen<BreakableWallDestroyedEvent>(OnBreakableWallDestroyed);

    private void OnBreakableWallDestroyed(BreakableWallDestroyedEvent destroyed)
    {
        if (destroyed.BreakableWall.IsWallTile)
        {
            DesignEvents.NewDesignEvent(
                GAEventIds.Get_Gameplay_Wallcrack_Id(_gameplayProvider.GetLocationName(), _gameplayProvider.GetRoomName()),
                1f);
        }
    }
}
