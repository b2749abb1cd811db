/// <summary>Reads its part of a save, through a <c>PlayerDataSerializer</c> on the same object.</summary>
public interface IFetchable
{
    void FetchData(SaveData saveData);
}
