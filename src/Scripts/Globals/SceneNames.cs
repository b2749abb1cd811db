/// <summary>The scenes that the code loads of its own accord.</summary>
public sealed class SceneNames : DataAsset
{
    [Authored] private string mainMenuSceneName = "";
    [Authored] private string firstDefaultSceneName = "";

    public string MainMenuScene => mainMenuSceneName;

    /// <summary>Where a new game begins, and where a save without a known place continues.</summary>
    public string FirstDefaultScene => firstDefaultSceneName;

    [Authored] public string IntroSceneName { get; private set; } = "";
    [Authored] public string FirstDefaultLocationName { get; private set; } = "";
    [Authored] public string StoryCinematicSceneName { get; private set; } = "";
    [Authored] public string DefaultEndingCinematicSceneName { get; private set; } = "";
    [Authored] public string MagiciansCinematicSceneName { get; private set; } = "";
    [Authored] public string HarmonyStoneCinematicSceneName { get; private set; } = "";
    [Authored] public string FrescoCinematicSceneName { get; private set; } = "";
}
