/// <summary>The plain view of play.</summary>
public sealed class GameplayUIDefaultState : GameplayUISubState
{
    protected override bool IsBlackPanelVisible() => false;

    // The page it takes over from may hang over the HUD's corner, as a speaker's portrait does, so the HUD comes back
    // once that page has gone rather than through it.
    protected override float GetFadeInDelay() => GetPreviousPageFadeOutDuration();
}
