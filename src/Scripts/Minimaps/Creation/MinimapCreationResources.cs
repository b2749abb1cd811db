using Engine.Rendering;

/// <summary>What a minimap is made of besides its tiles.</summary>
public sealed class MinimapCreationResources : DataAsset
{
    [Authored] public Material? MinimapMaterial { get; private set; }

    [Authored] public Template? LocationEnterLegend { get; private set; }

    [Authored] public Template? LocationEnterButton { get; private set; }

    [Authored] public Template? QuestIndicator { get; private set; }
}
