/// <summary>The scenes that the code loads of its own accord.</summary>
public sealed class SceneNames : DataAsset
{
    [Authored, SceneName] private string mainMenuSceneName = "";
    [Authored, SceneName] private string firstDefaultSceneName = "";

    public string MainMenuScene => mainMenuSceneName;

    /// <summary>Where a new game begins, and where a save without a known place continues.</summary>
    public string FirstDefaultScene => firstDefaultSceneName;

    [Authored, SceneName] public string IntroSceneName { get; private set; } = "";
    [Authored] public string FirstDefaultLocationName { get; private set; } = "";
    [Authored, SceneName] public string StoryCinematicSceneName { get; private set; } = "";
    [Authored, SceneName] public string DefaultEndingCinematicSceneName { get; private set; } = "";
    [Authored, SceneName] public string MagiciansCinematicSceneName { get; private set; } = "";
    [Authored, SceneName] public string HarmonyStoneCinematicSceneName { get; private set; } = "";
    [Authored, SceneName] public string FrescoCinematicSceneName { get; private set; } = "";
}
