/// <summary>Writes its part of a save, through a <c>PlayerDataSerializer</c> on the same object.</summary>
public interface ISaveable
{
    void PopulateData(SaveData saveData);
}
