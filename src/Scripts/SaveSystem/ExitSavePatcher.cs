/// <summary>
/// Lets the <see cref="IExitSavePatcher"/> components of its object adjust the stored save on quitting.
/// </summary>
public sealed class ExitSavePatcher : Behaviour
{
    private IExitSavePatcher[] _exitSavePatchers = [];

    public void PopulatePatchData(SaveData saveData)
    {
        foreach (var patcher in _exitSavePatchers.Where(patcher => patcher.Exists()))
            patcher.PatchSaveData(saveData);
    }

    protected override void OnCreate() => _exitSavePatchers = GetComponents<IExitSavePatcher>();

    protected override void OnEnable() => ServiceLocator.GetService<SaveManager>().RegisterExitSavePatch(this);

    protected override void OnDisable() => ServiceLocator.GetService<SaveManager>(false)?.UnregisterExitSavePatch(this);
}
