/// <summary>A list of scenes that hold layouts.</summary>
public sealed class SceneTemplatesContainer : DataAsset
{
    [Authored] public string[] TemplateScenes { get; private set; } = [];
}
