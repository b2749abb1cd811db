namespace Orvex.EditorUtilities;

/// <summary>Whether notes stay in the scenes of a published game.</summary>
public sealed class SceneNoteBuildOptions : DataAsset
{
    /// <summary>The one that was loaded last.</summary>
    public static SceneNoteBuildOptions? OptionsInstance { get; private set; }

    [Authored] public bool ShowInBuilds { get; private set; }

    protected override void OnEnable() => OptionsInstance = this;
}
