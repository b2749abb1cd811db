/// <summary>Adjusts the stored save when the player quits, through an <c>ExitSavePatcher</c> on the same object.</summary>
public interface IExitSavePatcher
{
    void PatchSaveData(SaveData saveData);
}
