namespace Engine.Scenes;

/// <summary>An asset made of authored fields.</summary>
public abstract class DataAsset : Asset
{
    /// <summary>Runs the hooks that follow the setting of the authored fields.</summary>
    public void FinishLoading()
    {
        OnValidate();
        OnEnable();
    }

    /// <summary>Called once the authored fields are set, to bring them into range or derive values.</summary>
    protected virtual void OnValidate()
    {
    }

    /// <summary>Called when the asset has been loaded.</summary>
    protected virtual void OnEnable()
    {
    }
}
