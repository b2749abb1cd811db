public enum SaveIdType
{
    Auto = 0,
    Manual = 1,
}

/// <summary>Gives its object the id under which the save remembers it.</summary>
public sealed class EntitySaveIdCreator : Component
{
    [Authored] private SaveIdType _saveIdType;
    [Authored] private bool _useUniqueIdIfAvailable = true;
    [Authored] private bool _useSceneName = true;
    [Authored] private bool _useAdditionalInfo;
    [Authored] private string _additionalInfo = "";
    [Authored] private string _customId = "";

    private string? _saveId;

    public string SaveId => string.IsNullOrEmpty(_saveId) ? _saveId = CreateSaveId(SceneObject.Scene.Name) : _saveId;

    /// <summary>The id that the object has in the scene of that name.</summary>
    public string CreateSaveId(string sceneName)
    {
        if (_saveIdType == SaveIdType.Manual)
            return _customId;

        string?[] parts =
        [
            _useUniqueIdIfAvailable ? GetComponent<IUniqueId>()?.UniqueId : null,
            _useSceneName ? sceneName : null,
            _useAdditionalInfo ? _additionalInfo : null,
        ];
        return string.Join('_', parts.Where(part => !string.IsNullOrEmpty(part)));
    }
}
