/// <summary>Owns a part of the save, and is asked for it for as long as it is enabled.</summary>
public abstract class DataRelatedObject : Behaviour
{
    /// <summary>Whether it reads its part as soon as it is enabled.</summary>
    protected abstract bool laodDataImmediately { get; }

    public abstract void PopulateData(SaveData saveData);

    public abstract void RestoreData(SaveData saveData);

    protected override void OnEnable() => ServiceLocator.GetService<SaveManager>().Register(this, laodDataImmediately);

    protected override void OnDisable() => ServiceLocator.GetService<SaveManager>(false)?.UnRegister(this);
}
