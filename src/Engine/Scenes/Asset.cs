namespace Engine.Scenes;

/// <summary>Content that is loaded by name and shared by all its users; copying an object never copies it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The name by which content refers to the asset, such as "enemies/Guard".</summary>
    public string FullName { get; set; } = "";

    /// <summary>The last step of <see cref="FullName"/>, such as "Guard".</summary>
    public string Name => FullName[(FullName.LastIndexOf('/') + 1)..];

    public override string ToString() => FullName;
}
